namespace Brasswick.Game.Quests;

// TODO: one guide of the tutorial script.
internal sealed partial class GuideUnit
{
    public int id { get; private set; }
    public void Load(System.Xml.XmlElement element) => id = FileTools.getInt(element, "id");
}
