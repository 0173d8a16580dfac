/*
 * Checks how guide scripts are read from XML, written to the compact binary form and read back,
 * and how step marks and an empty save behave. GuideStepUnit.load fills one step from an element's
 * attributes, while GameDataManager.ReadGuides fills the shared guideUnits dictionary, keyed by
 * guide id. GuideBinary turns guides into bytes and back, keeping a different set of fields for
 * each kind of step.
 */
using System.Xml;

namespace Brasswick.Tests.Game;

public sealed class GuideScriptTests
{
    /// <summary>
    /// Wraps the attributes in a single element and loads a fresh step from it, so a parsing
    /// exception from load comes straight out to the caller.
    /// </summary>
    private static GuideStepUnit Step(string attributes)
    {
        var document = new XmlDocument();
        document.LoadXml($"<s {attributes}/>");
        var step = new GuideStepUnit();
        step.load(document.DocumentElement!);
        return step;
    }

    [Fact]
    public void A_step_reads_every_attribute_and_a_bare_one_reads_as_nothing()
    {
        // Missing text attributes read as empty strings, not null, and missing numbers as 0.
        GuideStepUnit bare = Step("");
        Assert.Equal((0, 0, "", "", 0, 0f), (bare.stepType, bare.stepAfterCondition, bare.stepString, bare.mapTilePoses, bare.showNpcIndex, bare.posX));

        // The spaces around -2 are deliberate: the number must still be read.
        GuideStepUnit full = Step("type=\"48\" stepString=\"UI_x\" buttonStr=\"b\" direction=\" -2 \" posX=\"7\" posY=\"8\" width=\"9\" "
            + "height=\"10\" posType=\"11\" animationType=\"1\" stepAfterCondition=\"10\" waitTime=\"1500\" stepAfterString=\"3,1\" "
            + "afterBtnString=\"en\" showGirl=\"2\" animationScaleType=\"1\" afterBtnParams=\"4,5\" mapTilePoses=\"1,2,3,4\"");
        Assert.Equal((48, "UI_x", "b", -2, 7f, 8f, 9, 10, 11, 1), (full.stepType, full.stepString, full.buttonStr, full.direction,
            full.posX, full.posY, full.width, full.height, full.posType, full.animationType));
        Assert.Equal((10, 1500, "3,1", "en", 2, 1, "4,5", "1,2,3,4"), (full.stepAfterCondition, full.waitTime, full.stepAfterString,
            full.afterBtnString, full.showNpcIndex, full.animationScaleType, full.afterBtnParams, full.mapTilePoses));
    }

    [Fact]
    public void A_late_attribute_that_is_no_number_leaves_only_the_late_ones_unread() => Scenario.WithTables(static _ =>
    {
        // The bad animationScaleType stops the reading without an exception. showGirl is already
        // read and keeps its 4, while the two texts after it stay null, unlike a missing
        // attribute, which gives an empty string.
        GuideStepUnit step = Step("type=\"3\" showGirl=\"4\" animationScaleType=\"x\" afterBtnParams=\"1,2\" mapTilePoses=\"5,6\"");
        Assert.Equal((3, 4, 0, null, null), (step.stepType, step.showNpcIndex, step.animationScaleType, step.afterBtnParams, step.mapTilePoses));
        // Among the early attributes a bad number does throw.
        Assert.Throws<FormatException>(() => Step("type=\"one\""));
    });

    [Fact]
    public void Every_catalogue_of_the_script_adds_its_guides_and_a_repeated_id_stops_the_reading() => Scenario.WithTables(static _ =>
    {
        // Element names inside a catalogue do not matter, and a catalogue is found at either
        // depth. The bare y element still counts as a step, of type 0, and a guide without a steps
        // element gets an empty list.
        GameDataManager.ReadGuides("<root><catalog><a id=\"1\"><steps><x type=\"5\"/><y/></steps></a><b id=\"2\"/></catalog>"
            + "<more><catalog><c id=\"3\" name=\"n\" conditionType=\"1\" conditionValue=\"2\" preGuideId=\"1\"/></catalog></more></root>");
        Assert.Equal([1, 2, 3], GameDataManager.guideUnits.Keys.Order());
        Assert.Equal([5, 0], GameDataManager.guideUnits[1].steps.Select(step => step.stepType));
        Assert.Empty(GameDataManager.guideUnits[2].steps);
        GuideUnit third = GameDataManager.guideUnits[3];
        Assert.Equal(("n", 1, 2, 1), (third.name, third.conditionType, third.conditionValue, third.preGuideId));

        Assert.Throws<ArgumentException>(() => GameDataManager.ReadGuides("<catalog><a id=\"1\"/><b id=\"1\"/></catalog>"));
    });

    [Fact]
    public void The_compact_form_keeps_for_each_kind_only_its_own_fields_and_reads_them_back() => Scenario.WithTables(static _ =>
    {
        GameDataManager.ReadGuides(GameDriver.Script(GameDriver.Guide(4,
            "type=\"3\" stepString=\"中\" buttonStr=\"中文\" afterBtnString=\"en\" direction=\"1\" posX=\"2\" posType=\"3\" showGirl=\"4\" stepAfterCondition=\"3\"",
            "type=\"48\" mapTilePoses=\"1,2\" animationType=\"1\" direction=\"1\" posType=\"9\" stepAfterCondition=\"1\" waitTime=\"700\"",
            "type=\"0\" stepString=\"UI_a\" buttonStr=\"lost\" stepAfterCondition=\"2\" stepAfterString=\"s\" afterBtnString=\"a\" afterBtnParams=\"1,2\"")));
        // A field that its kind does not keep comes back as null or 0: the tile step loses its
        // posType of 9, and the open step its buttonStr.
        byte[] bytes = GuideBinary.Write(GameDataManager.guideUnits.Values);
        GuideUnit guide = Assert.Single(GuideBinary.Read(bytes));

        Assert.Equal(4, guide.id);
        (GuideStepUnit dialog, GuideStepUnit tiles, GuideStepUnit open) = (guide.steps[0], guide.steps[1], guide.steps[2]);
        Assert.Equal(("中", "中文", "en", 1, 2f, 3, 4, 3), (dialog.stepString, dialog.buttonStr, dialog.afterBtnString, dialog.direction,
            dialog.posX, dialog.posType, dialog.showNpcIndex, dialog.stepAfterCondition));
        Assert.Equal(("1,2", 1, 1, 0, 700), (tiles.mapTilePoses, tiles.animationType, tiles.direction, tiles.posType, tiles.waitTime));
        Assert.Equal(("UI_a", null, "s", "a", "1,2"), (open.stepString, open.buttonStr, open.stepAfterString, open.afterBtnString, open.afterBtnParams));
    });

    [Fact]
    public void The_compact_form_is_laid_out_field_by_field_and_a_damaged_file_is_refused()
    {
        var step = new GuideStepUnit { stepType = 0, stepString = "UI_é", stepAfterCondition = 1, waitTime = 300, buttonStr = "not kept" };
        byte[] bytes = GuideBinary.Write([new GuideUnit(7, "n", 0, 0, 0, [step])]);
        // Integers take four bytes, lowest first. In order: guide count 1, id 7, the name as a
        // length byte and its text, three zero integers, step count 1. The step follows: type 0,
        // then a length of 5, since é takes two bytes in UTF-8, then condition 1 and the wait,
        // 0x2c + 256 = 300. With condition 1 no further texts are written for this kind.
        byte[] expected =
        [
            1, 0, 0, 0, 7, 0, 0, 0, 1, (byte)'n', 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0,
            0, 0, 0, 0, 5, (byte)'U', (byte)'I', (byte)'_', 0xc3, 0xa9, 1, 0, 0, 0, 0x2c, 1, 0, 0,
        ];
        Assert.Equal(expected, bytes);

        // Cutting three bytes leaves the last integer with one, so the reader runs out of data.
        Assert.Throws<EndOfStreamException>(() => GuideBinary.Read(bytes[..^3]));
        // These four bytes stand where the guide count belongs and make -1 as a signed integer.
        Assert.Throws<InvalidDataException>(() => GuideBinary.Read([0xff, 0xff, 0xff, 0xff]));
    }

    [Fact]
    public void A_mark_past_the_end_changes_nothing_and_an_empty_save_reads_as_no_progress() => Scenario.WithTables(static _ =>
    {
        // SetStepState writes its argument at currentGuideStepIndex. Index 3 is just past an array
        // of three, so nothing is written, while index 2 marks the last step.
        var progress = new GuideProgress { currentGuideStepIndex = 3, stepIndexes = [0, 0, 0] };
        progress.SetStepState(1);
        Assert.Equal([0, 0, 0], progress.stepIndexes);
        progress.currentGuideStepIndex = 2;
        progress.SetStepState(1);
        Assert.Equal([0, 0, 1], progress.stepIndexes);

        LocalDataManager.SaveGuideFile(null);
        Assert.Null(LocalDataManager.GetGuideProgress());
    });
}
