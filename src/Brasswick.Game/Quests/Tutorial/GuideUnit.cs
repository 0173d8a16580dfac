using System.Xml;

namespace Brasswick.Game.Quests;

/// <summary>One guide of the tutorial's script: its steps in the order in which they run.</summary>
internal sealed class GuideUnit
{
    public int id;

    /// <summary>For the script's authors; never shown.</summary>
    public string? name;

    /// <summary>Carried with the guide, but nothing starts a guide by it.</summary>
    public int conditionType;

    public int conditionValue;

    public int preGuideId;

    public List<GuideStepUnit> steps = [];

    public GuideUnit()
    {
    }

    public GuideUnit(int id, string? name, int conditionType, int conditionValue, int preGuideId, List<GuideStepUnit> steps)
    {
        (this.id, this.name, this.conditionType, this.conditionValue, this.preGuideId) =
            (id, name, conditionType, conditionValue, preGuideId);
        this.steps = steps;
    }

    /// <summary>Reads a guide of the compact form.</summary>
    public GuideUnit(BinaryReader reader)
    {
        id = reader.ReadInt32();
        name = reader.ReadString();
        conditionType = reader.ReadInt32();
        conditionValue = reader.ReadInt32();
        preGuideId = reader.ReadInt32();
        int count = reader.ReadInt32();
        if (count < 0)
            throw new InvalidDataException($"Guide {id} claims {count} steps.");
        for (int i = 0; i < count; i++)
            steps.Add(new GuideStepUnit(reader));
    }

    /// <exception cref="FormatException">A number does not convert.</exception>
    public void Load(XmlElement element)
    {
        id = FileTools.getInt(element, "id");
        name = FileTools.getString(element, "name");
        conditionType = FileTools.getInt(element, "conditionType");
        conditionValue = FileTools.getInt(element, "conditionValue");
        preGuideId = FileTools.getInt(element, "preGuideId");
        steps = [];
        if (element.ChildNodes.OfType<XmlElement>().FirstOrDefault(child => child.Name == "steps") is not { } list)
            return;

        foreach (XmlElement child in list.ChildNodes.OfType<XmlElement>())
        {
            var step = new GuideStepUnit();
            step.load(child);
            steps.Add(step);
        }
    }

    /// <summary>Writes the guide field by field, in the form that <see cref="GuideUnit(BinaryReader)"/> reads.</summary>
    public void Write(BinaryWriter writer)
    {
        writer.Write(id);
        writer.Write(name ?? "");
        writer.Write(conditionType);
        writer.Write(conditionValue);
        writer.Write(preGuideId);
        writer.Write(steps.Count);
        foreach (GuideStepUnit step in steps)
            step.Write(writer);
    }
}
