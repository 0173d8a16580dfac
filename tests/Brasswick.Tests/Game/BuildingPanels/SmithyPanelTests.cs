/*
 * Checks the smithy's panel: forging, the class and tab filters, scrolling, and the quest event
 * for made equipment. Every test begins with OpenSmithy, which sets up the conditions and opens
 * the panel, and several then read the list through Rows. Materials and gold are put straight into
 * the player's data, while the forging itself goes through the row's button, whose name ends in
 * the piece's template id.
 */
namespace Brasswick.Tests.Game.BuildingPanels;

public sealed class SmithyPanelTests
{
    private const int Claymore = 100002;
    private const int Wrench = 100012;

    [Fact]
    public void Forging_takes_everything_or_nothing_and_redraws_every_row() => Scenario.Play(Towns.Bare, static game =>
    {
        OpenSmithy(game);
        PlayerData player = GameMain.player;
        GameEquipTemplate sword = GameEquipTemplateManager.GetGameEquipTemplate(Claymore)!;
        // The recipe is one flat list of id and count in turn, so chunks of two give the pairs.
        int[][] recipe = [.. sword.materails.Chunk(2)];
        // Whatever the bag held is removed first, so that the counts are exact. The last material
        // is left one short; need is compared by reference, which picks out that one pair even if
        // another had equal numbers.
        foreach (int[] need in recipe)
        {
            player.bag.DelGameItemByTemplateId(need[0], player.bag.GetItemCountByTemplateId(need[0]), true);
            player.AddBag(need[0], need == recipe[^1] ? need[1] - 1 : need[1], false, false);
        }

        // Gold is one short as well, so the first refusal shows that materials are checked before
        // coins.
        player.goldCoin = sword.makePrice - 1;
        game.Click($"mergebtn{Claymore}");
        Assert.Contains(TextConstant.NotEnoughMaterial, game.Texts);
        player.AddBag(recipe[^1][0], 1, false, false);
        game.Click($"mergebtn{Claymore}");
        Assert.Contains(TextConstant.NotEnoughCoin, game.Texts);
        Assert.Equal(0, player.bag.GetItemCountByTemplateId(Claymore));

        player.goldCoin++;
        // A filter is set before forging, so that the row count afterwards shows whether the
        // redraw kept it.
        game.Click("clazz2");
        int rows = Rows(game).Length;
        // The wrench uses the claymore's first material too. Its row must show the stock now, and
        // zero after the claymore has used it up.
        Assert.Contains($"{recipe[0][1]}/", game.TextOf(game.Find<Widget>($"{recipe[0][0]}", within: game.Find<ForgeRow>($"{Wrench}"))));
        game.Click($"mergebtn{Claymore}");

        Assert.True(game.IsOpen<UI_Get_show>());
        Assert.Equal((1, 0, rows), (player.bag.GetItemCountByTemplateId(Claymore), player.goldCoin, Rows(game).Length));
        // Looks at that material's cells in all the visible rows, not just in the row that was
        // forged.
        MaterialCell[] spent = [.. Rows(game).SelectMany(row => row.GetAllBelow<MaterialCell>()).Where(cell => cell.Active && cell.Item?.id == recipe[0][0])];
        Assert.NotEmpty(spent);
        Assert.All(spent, cell => Assert.StartsWith("0/", game.TextOf(cell)));
    });

    [Fact]
    public void The_last_class_stays_on_and_another_tab_resets_the_filter() => Scenario.Play(Towns.Bare, static game =>
    {
        OpenSmithy(game);
        int all = Rows(game).Length;
        // Switches off the first five classes one by one, which leaves the sixth alone; its button
        // then refuses clicks, so the list cannot be emptied.
        foreach (int clazz in Enumerable.Range(0, 5))
            game.Click($"clazz{clazz}");
        Assert.Equal([5], Rows(game).Select(row => row.Equip!.clazz).Distinct());
        Assert.False(game.CanClick(game.Find<Widget>("clazz5")));

        game.ClickText(TextConstant.smithy_tablabels[2]);
        Assert.Equal([EQUIPTYPE.Shoes], Rows(game).Select(row => row.Equip!.equipType).Distinct());
        game.ClickText(TextConstant.smithy_tablabels[0]);

        Assert.Equal(all, Rows(game).Length);
        Assert.True(game.CanClick(game.Find<Widget>("clazz5")));
    });

    [Fact]
    public void A_row_can_be_scrolled_to_and_describes_its_piece_while_held() => Scenario.Play(Towns.Bare, static game =>
    {
        OpenSmithy(game).ScrollToIdxVertical(Wrench);
        // The scroll takes time, and the row's place is right only once it has come to rest.
        game.Wait(0.6);
        ForgeRow row = game.Find<ForgeRow>($"{Wrench}");
        Assert.Equal(game.Find<ListView>("scrollView").ScreenBounds.Top, row.ScreenBounds.Top, tolerance: 10f);

        game.Press(game.PointOf(row));
        Assert.Contains(row.Equip!.GetName(), game.TextOf("equipIntroduce"));
        game.Release();

        Assert.False(game.Shows("equipIntroduce"));
        Assert.False(game.Shows("mergebtn100003"), "A piece above the smithy's level cannot be forged.");
    });

    [Fact]
    public void Only_forged_garments_count_as_made_equipment() => Scenario.Play(Towns.Bare, static game =>
    {
        OpenSmithy(game);
        GameEquipTemplate hat = GameEquipTemplateManager.equiptemplates.Values
            .First(equip => equip is { canMerge: 1, mergeTime: <= 2, equipType: EQUIPTYPE.Hat });
        List<int> events = [];
        QuestMesManager.Instance.checkEvent += (_, e) => events.Add(e.id);

        // The claymore is forged but must not raise the event; the hat must raise it once.
        foreach ((int tab, GameEquipTemplate piece, int made) in new[] { (0, GameEquipTemplateManager.GetGameEquipTemplate(Claymore)!, 0), (3, hat, 1) })
        {
            foreach (int[] need in piece.materails.Chunk(2))
                GameMain.player.AddBag(need[0], need[1], false, false);
            GameMain.player.goldCoin = piece.makePrice;
            game.ClickText(TextConstant.smithy_tablabels[tab]);
            // Adding materials may raise events of its own, so the list is emptied just before the
            // click.
            events.Clear();
            game.Click($"mergebtn{piece.id}");
            game.Wait(1.8);
            game.Click<UI_Get_show>("btnOK");

            Assert.Equal(1, GameMain.player.bag.GetItemCountByTemplateId(piece.id));
            Assert.Equal(made, events.Count(id => id == (int)QuestTrigger.MakeEquip));
        }
    });

    /// <summary>
    /// Sets the hero house flag and smithy level 2 before opening, since the panel is drawn from
    /// them. The level matters to the tests: piece 100003 lies above it and has no forge button.
    /// </summary>
    private static UI_build_smithy OpenSmithy(GameDriver game)
    {
        GameMain.player.haveHeroHouse = 1;
        game.SetLevel(game.Building<Tiejiangpu>(), 2);
        game.Open(SMALLTYPES.Tiejiangpu);
        return game.Find<UI_build_smithy>();
    }

    /// <summary>
    /// Rows that a filter hides can stay in the tree, so just the active ones count. The list is
    /// read anew at each call, because a redraw may replace the rows.
    /// </summary>
    private static ForgeRow[] Rows(GameDriver game) => [.. game.Find<UI_build_smithy>().GetAllBelow<ForgeRow>().Where(row => row.Active)];
}
