#!/usr/bin/env python3
"""Prints how many buildings and roads a save holds, and its player's gold, or "unreadable" and why."""
import base64
import gzip
import json
import sys


def part(text):
    return json.loads(gzip.decompress(base64.b64decode(text, validate=True)))


try:
    with open(sys.argv[1], encoding="ascii") as save:
        town, player = save.read().split("|")[:2]
    town, player = part(town), part(player)
    print(f"{len(town['buildings'])} buildings, {len(town['roadList'])} roads, {player['goldCoin']} gold")
except Exception as fault:  # any fault at all means the file cannot be read
    print(f"unreadable: {fault}")
