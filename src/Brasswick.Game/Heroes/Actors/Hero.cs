/*
 * Ties a hero's data to the figure node that it hangs on, and keeps the walking state that steers
 * that figure. The house tip is built at the first request to show it and afterwards switched on
 * and off.
 */
namespace Brasswick.Game.Heroes;

/// <summary>The figure that walks a hero through the town. <see cref="ActorPathFinding"/> steers it.</summary>
internal sealed class Hero(HeroData hero) : Component
{
    private const float TipHeight = 1.5f;
    private const float TipScale = 3;

    private Node? HouseTipObj;

    public HeroData data => hero;

    /// <summary>
    /// The cast holds only while this component sits on a Figure; any other node type throws here.
    /// </summary>
    public Figure model => (Figure)Node;

    public RoadWalk Walk { get; } = new();

    public MapCell targetMapPos { get; set; }

    /// <summary>World units a second.</summary>
    public float moveSpeed { get; set; } = 1;

    public bool NeedHouseTip { get; private set; }

    public void SetHeroNeedHouseTip(bool isShow)
    {
        NeedHouseTip = isShow;
        // Hiding a tip that was never shown builds nothing.
        if (isShow)
            HouseTipObj ??= CreateTip();
        HouseTipObj?.Active = isShow;
    }

    public void PlaceOnMap() => MapBuildingManager.Instance.GetMapParent().Add(Node);

    private Node CreateTip()
    {
        Node tip = Node.Add(new Node("houseTip") { LocalPosition = new Vector3(0, TipHeight, 0), Scale = new Vector2(TipScale) });
        ResourcesManager.LoadCharactre(CityTemplates.HouseTip)?.Make(tip);
        return tip;
    }
}
