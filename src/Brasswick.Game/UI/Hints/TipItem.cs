using static Brasswick.Game.UI.BuoyancyPromptManager;

namespace Brasswick.Game.UI;

/// <summary>The card of one gain tip: it pops up, rests, then rises and fades. It grows and moves by steps, not by time.</summary>
internal sealed class TipItem : Widget
{
    private const float maxSocal = 1.2f;
    private const float growSpeed = 0.15f;
    private const float moveSpeed = 7;
    private const float alphSpeed = 1;
    private const float RestSeconds = 0.2f;

    /// <summary>How far a card has risen when the next may start.</summary>
    private const float ChangeY = 90;

    private const float EndY = 460;

    private readonly Label title;
    private readonly Image icon;
    private readonly Label amount;
    private float currLocal;
    private float waitTime;
    private Vector3 origin;

    public TipItem() => this.Pin(Anchors.Centre, 0, -40).Hidden().With(Kit.Shade(Kit.Row(
        title = Kit.Text("", Theme.LightNote),
        icon = Kit.Picture().Sized(Theme.IconSize),
        amount = Kit.Text("", Theme.LightNote)).Gap(Theme.SmallGap)));

    public enum tipState
    {
        Null,
        Ready,
        Change,
        Move,
    }

    public tipState currState { get; private set; }

    public void Fill(itemStrInfo tip)
    {
        (title.Text, amount.Text) = tip.itemType switch
        {
            itemTipType.twoRext => (tip.icon, tip.name),
            itemTipType.speedticket => (TextConstant.tickettimepoolname, tip.name),
            _ => (TextConstant.common_hint_gettitle, $"{tip.name} x{Numbers.Amount(tip.count)}"),
        };
        icon.Sprite = tip.itemType == itemTipType.twoRext ? null : ResourcesManager.LoadIconSprite(tip.icon);
        icon.Active = icon.Sprite is not null;
        (LocalPosition, currState) = (Vector3.Zero, tipState.Ready);
    }

    /// <summary>Starts the card rising from <paramref name="start"/>, a shift from the middle of the screen.</summary>
    public void Begin(Vector3 start) =>
        (currState, Alpha, Scale, currLocal, waitTime, Active, origin, LocalPosition) = (tipState.Change, 1, Vector2.Zero, 0, 0, true, start, start);

    /// <summary>The screen rectangle that the card, grown to its full size, sweeps when it rises from <paramref name="start"/>.</summary>
    public Rect PathFrom(Vector3 start)
    {
        (Vector3 position, Vector2 scale) = (LocalPosition, Scale);
        Scale = new Vector2(maxSocal + growSpeed);
        LocalPosition = start;
        Rect low = ScreenBounds;
        LocalPosition = start + Vector3.UnitY * EndY;
        Rect high = ScreenBounds;
        (LocalPosition, Scale) = (position, scale);
        return low.Union(high);
    }

    public void Advance()
    {
        if (currState is tipState.Null or tipState.Ready)
            return;

        if (currLocal <= maxSocal)
            Scale = new Vector2(currLocal += growSpeed);
        else if (waitTime < RestSeconds)
            waitTime += Time.Delta;
        else if (LocalPosition.Y - origin.Y < (currState == tipState.Change ? ChangeY : EndY))
            (LocalPosition, Alpha) = (LocalPosition + Vector3.UnitY * moveSpeed, Alpha - alphSpeed * Time.Delta);
        else if (currState == tipState.Change)
            currState = tipState.Move;
        else
            (currState, Active) = (tipState.Null, false);
    }
}
