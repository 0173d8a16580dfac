using System.Text;

namespace Brasswick.Game.Quests;

/// <summary>A field that the compact form of the script may store for a step.</summary>
internal enum GuideField
{
    stepString,
    buttonStr,
    afterBtnString,
    mapTilePoses,
    posX,
    posY,
    width,
    height,
    posType,
    animationType,
    animationScaleType,
    direction,
    showNpcIndex,
}

/// <summary>
/// The compact form of the script, "guide.two": a count of guides, then the guides. Every number is four bytes, little
/// end first, and every text its length in UTF-8 bytes, seven bits to a byte, then the bytes. It is written and read
/// field by field, so nothing in the file can name a type to be made.
/// </summary>
internal static class GuideBinary
{
    public const string FileName = "guide.two";

    public const int ChoiceEnd = 2;
    public const int TimedEnd = 1;

    private static readonly GuideField[] Nothing = [];

    /// <summary>By step kind, the fields that the form stores for it, in their order.</summary>
    private static readonly GuideField[][] Fields = BuildFields();

    public static IReadOnlyList<GuideField> FieldsOf(int stepType) =>
        stepType >= 0 && stepType < Fields.Length ? Fields[stepType] : Nothing;

    public static byte[] Write(IEnumerable<GuideUnit> guides)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            List<GuideUnit> all = [.. guides];
            writer.Write(all.Count);
            foreach (GuideUnit guide in all)
                guide.Write(writer);
        }

        return stream.ToArray();
    }

    /// <exception cref="EndOfStreamException">The file ends inside a record.</exception>
    /// <exception cref="InvalidDataException">A count is negative.</exception>
    public static List<GuideUnit> Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
        int count = reader.ReadInt32();
        if (count < 0)
            throw new InvalidDataException($"The script claims {count} guides.");

        var guides = new List<GuideUnit>();
        for (int i = 0; i < count; i++)
            guides.Add(new GuideUnit(reader));
        return guides;
    }

    private static GuideField[][] BuildFields()
    {
        const GuideField S = GuideField.stepString, B = GuideField.buttonStr, A = GuideField.afterBtnString;
        const GuideField X = GuideField.posX, Y = GuideField.posY, W = GuideField.width, H = GuideField.height;
        const GuideField P = GuideField.posType, T = GuideField.animationType, F = GuideField.animationScaleType;
        const GuideField D = GuideField.direction, N = GuideField.showNpcIndex, M = GuideField.mapTilePoses;
        var fields = new GuideField[50][];
        Array.Fill(fields, Nothing);
        fields[GameConfig.GUIDE_STEP_OPENUI] = [S];
        fields[GameConfig.GUIDE_STEP_CLICKBTN] = [S, B, X, Y, W, H, P, T, D];
        fields[GameConfig.GUIDE_STEP_ADDANI] = [S, T, D, X, Y, P, F];
        fields[GameConfig.GUIDE_STEP_ADDTEXT] = [S, B, A, D, X, Y, P, N];
        fields[GameConfig.GUIDE_STEP_CLOSEUI] = [S];
        fields[GameConfig.GUIDE_STEP_REMOVEANI] = [T];
        fields[GameConfig.GUIDE_STEP_STARTMODE] = [T];
        fields[GameConfig.GUIDE_STEP_CLICKBTN_BAG] = [P];
        fields[GameConfig.GUIDE_STEP_CLICKBTN_QUEST] = [P];
        fields[GameConfig.GUIDE_STEP_CLICKSTRUCTURE] = [P, T];
        fields[GameConfig.GUIDE_STEP_FOCUSSTRUCTURE] = [P, D];
        fields[GameConfig.GUIDE_STEP_FOCUSINPUTFIELD] = [S, B, T];
        fields[GameConfig.GUIDE_STEP_FOCUSTEIJIANGPU] = [P, T];
        fields[GameConfig.GUIDE_STEP_PLAYMOVIE] = [S];
        fields[GameConfig.GUIDE_STEP_RUNGUIDE] = [P];
        fields[GameConfig.GUIDE_STEP_PLAYTEACHANIMATION] = [S, T];
        fields[GameConfig.GUIDE_STEP_SETARROWTOBUILDING] = [S, T, P];
        fields[GameConfig.GUIDE_STEP_HIDEALLUI] = [S];
        fields[GameConfig.GUIDE_STEP_SHOWALLUI] = [S];
        fields[GameConfig.GUIDE_STEP_PointButton] = [S, B, X, Y, W, H, P, T];
        fields[GameConfig.GUIDE_STEP_SetGatherCount] = [P];
        fields[GameConfig.GUIDE_STEP_FindAndDisableButton] = [S];
        fields[GameConfig.GUIDE_STEP_ShowUI] = [S];
        fields[GameConfig.GUIDE_STEP_HideUI] = [S];
        fields[GameConfig.GUIDE_STEP_WaitPutStructureNearRoad] = [P];
        fields[GameConfig.GUIDE_STEP_WaitStructure2EditMode] = [P];
        fields[GameConfig.GUIDE_STEP_WaitStructure2Depot] = [P];
        fields[GameConfig.GUIDE_STEP_FreePointStructure] = [P, D];
        fields[GameConfig.GUIDE_STEP_SetCurStructure] = [P];
        fields[GameConfig.GUIDE_STEP_SetBuildingListTemplateId] = [P, T];
        fields[GameConfig.GUIE_STEP_ShowSkilBtn] = [P];
        fields[GameConfig.GUIDE_SETP_FOCUSTILES] = [M, T, D];
        return fields;
    }
}
