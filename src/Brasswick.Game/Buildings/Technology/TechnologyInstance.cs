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

    internal TechnologyTemplate? Template => TechnologyTemplateManager.GetGameItemTemplate(templateId);

    /// <summary>Null at the top level.</summary>
    internal TechnologyTemplate? Next => TechnologyTemplateManager.GetGameItemTemplate(Template?.nexttechid ?? -1);

    /// <summary>The whole length of the research that leads to the next level.</summary>
    internal int StudySeconds => (level > 0 ? Next : Template)?.mergetime ?? 0;

    /// <summary>Ends the research, and moves the line to its next level.</summary>
    public void Advance()
    {
        upgradeSeconds = 0;
        if (Next is { } next)
            (level, templateId) = (next.level, next.id);
    }
}
