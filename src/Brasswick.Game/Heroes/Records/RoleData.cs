namespace Brasswick.Game.Heroes;

/// <summary>What heroes and soldiers have in common: who they are and how well they fight.</summary>
internal abstract partial class RoleData
{
    /// <summary>Stands for "no building" in <see cref="stayStructureInsId"/> and <see cref="heroHouseInsId"/>.</summary>
    public const int Nowhere = -1;

    public int templateId;
    public int instanceId;
    public int type;
    public string? name;
    public int roleModelId;
    public string? model;
    public string? icon;
    public int level;
    public int clazz;
    public int hp;
    public int attack;
    public int defense;
    public int crit;
    public int critSub;
    public int hit;
    public int dodge;
    public int skill1;
    public int skill2;

    /// <summary>For a hero the skill of its weapon: -1 at first, 0 once such a weapon has been taken off.</summary>
    public int skill3;
    public string? attackEffect;

    /// <summary>The building that the hero works in.</summary>
    public int stayStructureInsId = Nowhere;
    public int heroHouseInsId = Nowhere;
}
