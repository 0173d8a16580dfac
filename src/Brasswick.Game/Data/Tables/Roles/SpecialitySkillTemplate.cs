namespace Brasswick.Game.Data;

/// <summary>A hero's knack for working in certain kinds of building.</summary>
internal sealed class SpecialitySkillTemplate
{
    public int id;
    public string nameCn = "";
    public string nameCt = "";
    public string nameEn = "";

    /// <summary>The kind of speciality; buildings apply kind 1, which speeds up production.</summary>
    public int triggerIndex;

    public int addPercent;
    public string descriptionCn = "";
    public string descriptionCt = "";
    public string descriptionEn = "";
    public string effectStructureSmallTypes = "";

    // Columns that no rule reads.
    public int addValue;

    public List<SMALLTYPES> effectBuildTypes { get; private set; } = [];

    public string name => LocalizationManager.Pick(nameCn, nameEn, nameCt);

    /// <summary>Takes <see cref="addPercent"/> as {0}.</summary>
    public string description => LocalizationManager.Pick(descriptionCn, descriptionEn, descriptionCt);

    public void Init() => effectBuildTypes = [.. Packed.Ints(effectStructureSmallTypes).Select(kind => (SMALLTYPES)kind)];
}
