using System.Globalization;
using System.Xml;

namespace Brasswick.Game.Quests;

/// <summary>One step of a guide. What each field means depends on <see cref="stepType"/>.</summary>
internal sealed class GuideStepUnit
{
    public int stepType;

    public int currentStepIndex;

    /// <summary>A panel, a movie, a scene object's name, or for a dialog its simplified Chinese text.</summary>
    public string? stepString;

    /// <summary>A child of that panel, a comma list of children, or for a dialog its traditional Chinese text.</summary>
    public string? buttonStr;

    /// <summary>A delay in seconds, a dialog type, a flag, a template id or a preview slot.</summary>
    public int direction;

    public float posX;

    public float posY;

    /// <summary>A building's small type, a template id, a guide id, a count or a flag.</summary>
    public int posType;

    public int width;

    public int height;

    /// <summary>A finger kind, an animation, a flag or a second count.</summary>
    public int animationType;

    /// <summary>1 draws the finger mirrored.</summary>
    public int animationScaleType;

    /// <summary>How the step ends.</summary>
    public int stepAfterCondition;

    /// <summary>Milliseconds to wait, or the wait event awaited.</summary>
    public int waitTime;

    /// <summary>"quest id,child index" for the quest waits.</summary>
    public string? stepAfterString;

    /// <summary>For a dialog its English text.</summary>
    public string? afterBtnString;

    /// <summary>"ok,cancel" for the choice buttons.</summary>
    public string? afterBtnParams;

    public int showNpcIndex;

    /// <summary>Map cells as "x,y,x,y…".</summary>
    public string? mapTilePoses;

    public GuideStepUnit()
    {
    }

    /// <summary>Reads a step of the compact form, which stores for each kind only the fields that it uses.</summary>
    public GuideStepUnit(BinaryReader reader)
    {
        stepType = reader.ReadInt32();
        foreach (GuideField field in GuideBinary.FieldsOf(stepType))
            Read(reader, field);

        stepAfterCondition = reader.ReadInt32();
        if (stepAfterCondition == GuideBinary.ChoiceEnd)
        {
            stepAfterString = reader.ReadString();
            afterBtnString = reader.ReadString();
            afterBtnParams = reader.ReadString();
        }
        else if (stepAfterCondition == GuideBinary.TimedEnd)
        {
            waitTime = reader.ReadInt32();
        }
    }

    /// <exception cref="FormatException">A number outside the last three attributes does not convert.</exception>
    public void load(XmlElement element)
    {
        stepType = FileTools.getInt(element, "type");
        stepString = FileTools.getString(element, "stepString");
        buttonStr = FileTools.getString(element, "buttonStr");
        direction = FileTools.getInt(element, "direction");
        posX = FileTools.getInt(element, "posX");
        posY = FileTools.getInt(element, "posY");
        width = FileTools.getInt(element, "width");
        height = FileTools.getInt(element, "height");
        posType = FileTools.getInt(element, "posType");
        animationType = FileTools.getInt(element, "animationType");
        stepAfterCondition = FileTools.getInt(element, "stepAfterCondition");
        waitTime = FileTools.getInt(element, "waitTime");
        stepAfterString = FileTools.getString(element, "stepAfterString");
        afterBtnString = FileTools.getString(element, "afterBtnString");
        showNpcIndex = FileTools.getInt(element, "showGirl");
        try
        {
            // These came later, and older scripts may hold anything in them.
            animationScaleType = FileTools.getInt(element, "animationScaleType");
            afterBtnParams = FileTools.getString(element, "afterBtnParams");
            mapTilePoses = FileTools.getString(element, "mapTilePoses");
        }
        catch (FormatException cause)
        {
            Log.Warning($"A step of kind {stepType} has a late attribute that is no number: {cause.Message}");
        }
    }

    /// <summary>Writes the step in the compact form that <see cref="GuideStepUnit(BinaryReader)"/> reads.</summary>
    public void Write(BinaryWriter writer)
    {
        writer.Write(stepType);
        foreach (GuideField field in GuideBinary.FieldsOf(stepType))
            Write(writer, field);

        writer.Write(stepAfterCondition);
        if (stepAfterCondition == GuideBinary.ChoiceEnd)
        {
            writer.Write(stepAfterString ?? "");
            writer.Write(afterBtnString ?? "");
            writer.Write(afterBtnParams ?? "");
        }
        else if (stepAfterCondition == GuideBinary.TimedEnd)
        {
            writer.Write(waitTime);
        }
    }

    /// <summary>The two numbers of "a,b", or null when the text holds no such pair.</summary>
    public static (int First, int Second)? Pair(string? text)
    {
        string[] parts = (text ?? "").Split(',');
        return parts.Length == 2 && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int first)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int second)
            ? (first, second)
            : null;
    }

    private void Read(BinaryReader reader, GuideField field)
    {
        switch (field)
        {
            case GuideField.stepString: stepString = reader.ReadString(); break;
            case GuideField.buttonStr: buttonStr = reader.ReadString(); break;
            case GuideField.afterBtnString: afterBtnString = reader.ReadString(); break;
            case GuideField.mapTilePoses: mapTilePoses = reader.ReadString(); break;
            case GuideField.posX: posX = reader.ReadInt32(); break;
            case GuideField.posY: posY = reader.ReadInt32(); break;
            case GuideField.width: width = reader.ReadInt32(); break;
            case GuideField.height: height = reader.ReadInt32(); break;
            case GuideField.posType: posType = reader.ReadInt32(); break;
            case GuideField.animationType: animationType = reader.ReadInt32(); break;
            case GuideField.animationScaleType: animationScaleType = reader.ReadInt32(); break;
            case GuideField.direction: direction = reader.ReadInt32(); break;
            case GuideField.showNpcIndex: showNpcIndex = reader.ReadInt32(); break;
        }
    }

    private void Write(BinaryWriter writer, GuideField field)
    {
        switch (field)
        {
            case GuideField.stepString: writer.Write(stepString ?? ""); break;
            case GuideField.buttonStr: writer.Write(buttonStr ?? ""); break;
            case GuideField.afterBtnString: writer.Write(afterBtnString ?? ""); break;
            case GuideField.mapTilePoses: writer.Write(mapTilePoses ?? ""); break;
            case GuideField.posX: writer.Write((int)posX); break;
            case GuideField.posY: writer.Write((int)posY); break;
            case GuideField.width: writer.Write(width); break;
            case GuideField.height: writer.Write(height); break;
            case GuideField.posType: writer.Write(posType); break;
            case GuideField.animationType: writer.Write(animationType); break;
            case GuideField.animationScaleType: writer.Write(animationScaleType); break;
            case GuideField.direction: writer.Write(direction); break;
            case GuideField.showNpcIndex: writer.Write(showNpcIndex); break;
        }
    }
}
