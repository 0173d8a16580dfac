namespace Brasswick.Game.Buildings;

/// <summary>One line of research, saved in the technology centre's record.</summary>
internal sealed class TechnologyInstance
{
    /// <summary>The id of the line's first technology.</summary>
    public int instanceId;

    /// <summary>0 until the line has been researched once.</summary>
    public int level;
    public int templateId;

    /// <summary>Seconds left of the running research; 0 when there is none.</summary>
    public int upgradeSeconds;
}
