namespace Brasswick.Game.Quests;

/// <summary>
/// Where each guide of the tutorial picks up after the game was closed during it. A guide is started again up to the
/// step that does what cannot be undone; after it, the steps that set the screen up again are left unmarked so that
/// they run first, and near its end the next guide begins instead.
/// </summary>
internal static class GuideResume
{
    /// <summary>What a resume does with the saved progress.</summary>
    public enum Outcome
    {
        AsSaved,
        StartAgain,
        Inside,
        MoveOn,
    }

    /// <summary>One window of saved step indexes and what becomes of a progress saved within it.</summary>
    /// <param name="NewMarks">Whether the marks start all clear before <paramref name="Set"/> and <paramref name="Clear"/>.</param>
    private sealed record Window(int From, int To, int Index, bool NewMarks, Range[] Set, Range[] Clear);

    private sealed record Plan(int StartAgainUpTo, Window[] Inside, int MoveOnFrom, int Next);

    private static readonly Dictionary<int, Plan> Plans = new()
    {
        [2] = new(20, [Keep(21, 29, 22, From(23))], 30, 3),
        [3] = new(16, [Keep(17, 22, 18, From(19))], 23, 4),
        [4] = new(25, [new(26, 30, -1, false, [1..29], [0..0, 30..30])], 31, 6),
        [6] = new(18, [Keep(19, 25, 21, From(22))], 26, 8),
        [8] = new(18, [Keep(19, 24, 21, From(22))], 25, 11),
        [11] = new(13, [], 14, 12),
        [12] = new(16, [Keep(17, 22, 18, From(19))], 23, 13),
        [13] = new(10, [new(11, 16, -1, true, [1..13], [])], 17, 15),
        [15] = new(14, [new(15, 30, -1, true, [0..28], [5..5, 29..30]), new(31, 40, -1, true, [0..32], [])], 41, 16),
        // The name is given with the click on OK of step 13; while that step waits, the guide must ask again.
        [16] = new(13, [new(14, 18, -1, true, [1..4, 11..17], [])], 19, 17),
        [17] = new(21, [Keep(22, 27, 22, From(23))], 28, 18),
        [18] = new(22, [Keep(23, 27, 22, From(23))], 28, 19),
        [19] = new(16, [Keep(17, 22, 18, From(19))], 23, 21),
        [21] = new(18, [Keep(19, 24, 20, From(21))], 25, 22),
        [22] = new(21, [], 22, 23),
        [23] = new(19, [Keep(20, 25, 21, From(22))], 26, 24),
        [24] = new(21, [new(22, 29, 9, false, [12..19], [10..11])], 30, 25),
        [25] = new(10, [new(11, 18, -1, true, [1..12], [])], 19, 26),
        [26] = new(26, [new(27, 39, 3, true, [0..37], [4..5])], 40, 27),
        [27] = new(31, [new(32, 40, -1, true, [1..38], [0..0, 39..41])], 41, 28),
        [28] = new(23, [new(24, 31, -1, true, [14..24], []), new(32, 47, -1, true, [1..45], [5..5])], 48, 29),
        [29] = new(18, [new(19, 31, 21, true, [], [])], 32, 30),
        [30] = new(17, [], 18, 34),
        [34] = new(22, [], 23, 31),
    };

    /// <summary>Rewrites a saved progress for the resume. The script is asked for the length of a guide.</summary>
    public static Outcome Apply(GuideProgress progress, Func<int, int> lengthOf)
    {
        int step = progress.currentGuideStepIndex;
        if (progress.currentGuideId == 1)
        {
            progress.stepIndexes = new int[lengthOf(1)];
            return Outcome.Inside;
        }

        if (progress.currentGuideId == 31)
        {
            Fresh(progress, 31, lengthOf);
            return Outcome.StartAgain;
        }

        if (!Plans.TryGetValue(progress.currentGuideId, out Plan? plan))
            return Outcome.AsSaved;

        if (step <= plan.StartAgainUpTo)
        {
            Fresh(progress, progress.currentGuideId, lengthOf);
            return Outcome.StartAgain;
        }

        if (step >= plan.MoveOnFrom)
        {
            Fresh(progress, plan.Next, lengthOf);
            return Outcome.MoveOn;
        }

        if (Array.Find(plan.Inside, window => step >= window.From && step <= window.To) is not { } inside)
            return Outcome.AsSaved;

        int length = lengthOf(progress.currentGuideId);
        int[] marks = inside.NewMarks || progress.stepIndexes is null ? new int[length] : progress.stepIndexes;
        if (marks.Length < length)
            Array.Resize(ref marks, length);
        foreach (Range range in inside.Set)
            Fill(marks, range, 1);
        foreach (Range range in inside.Clear)
            Fill(marks, range, 0);
        (progress.stepIndexes, progress.currentGuideStepIndex) = (marks, inside.Index);
        return Outcome.Inside;
    }

    private static Window Keep(int from, int to, int index, Range clear) => new(from, to, index, false, [], [clear]);

    private static Range From(int first) => first..;

    private static void Fresh(GuideProgress progress, int guide, Func<int, int> lengthOf)
    {
        progress.currentGuideId = guide;
        progress.currentGuideStepIndex = -1;
        progress.stepIndexes = new int[lengthOf(guide)];
    }

    /// <summary>Sets the marks of an inclusive range of steps; an open end runs to the last step.</summary>
    private static void Fill(int[] marks, Range range, int value)
    {
        int first = range.Start.GetOffset(marks.Length);
        int last = range.End.IsFromEnd ? marks.Length - 1 : range.End.Value;
        for (int i = Math.Max(0, first); i <= Math.Min(last, marks.Length - 1); i++)
            marks[i] = value;
    }
}
