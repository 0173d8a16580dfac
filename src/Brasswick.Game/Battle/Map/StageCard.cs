/*
 * Draws one stage on its chapter's road. UI_map fills the card with Show when a chapter opens, and
 * the same cards serve every chapter. Show keeps the record, so the map's ticker can call
 * ShowIdleRun to move the countdown without drawing the rest again.
 */
namespace Brasswick.Game.Battle;

/// <summary>A stage on its chapter's road, with its state and the time left of its idle run.</summary>
internal sealed class StageCard : KitButton
{
    private const float DiscSize = 116;

    private readonly Image disc;
    private readonly Image emblem;
    private readonly Image rays;
    private readonly Label txtNumber;
    private readonly Label txtName;
    private readonly Label txtState;
    private readonly Widget idleBubble;
    private readonly Label txtIdle;
    /// <summary>
    /// Null until the first Show, though ticks reach the card before that.
    /// </summary>
    private MapcopyLevelInstance? record;

    public StageCard() => this.Sized(310, 204).Holding(
        new Widget().Sized(DiscSize).At(Anchors.Top).With(
            Kit.Rays(280).As(out rays),
            new Image().Fill().As(out disc),
            Kit.Icon(size: 76).Pin(Anchors.Centre, 0, 3).As(out emblem)),
        Kit.Plate(
            Kit.Text("", Theme.LightNote).Centred().As(out txtName),
            Kit.Row(Kit.Text("", Theme.LightAccent).As(out txtNumber), Kit.Text("", Theme.LightNote).As(out txtState))
                .Gap(12).Centred()).Pad(16, 12).At(Anchors.Bottom).With(new LeastWidth(190)).Untouchable(),
        Kit.Bubble(Kit.Text("", Theme.Accent).As(out txtIdle)).Pin(Anchors.Top, 0, 84).Untouchable().As(out idleBubble));

    /// <summary>
    /// The position counts from zero along the road, so position 0 in chapter 2 reads 2-1.
    /// </summary>
    public void Show(MapcopyLevelTemplate stage, MapcopyLevelInstance shown, int position)
    {
        (record, Name) = (shown, $"level{stage.mapcopyNum}");
        (txtNumber.Text, txtName.Text) = ($"{stage.ChapterNumber}-{position + 1}", stage.name);
        txtState.Text = TextConstant.MapcopyState[shown.lockState];

        // A locked stage has a grey disc, and the rays mark a stage that is neither locked nor
        // won.
        bool isLocked = shown.lockState == MapCopyManager.LOCKSTATE_LOCK;
        disc.Sprite = Kit.PieceSprite("round", shown.IsPassed ? Tone.Green : Tone.Red);
        // The first match decides: a won boss stage shows the flag, and a locked one the skull on
        // a grey disc, not the padlock.
        emblem.Sprite = Kit.Sprite(shown.IsPassed ? "flag" : stage.bossid > 0 ? "skull" : isLocked ? "lock" : "battle");
        (disc.Grey, rays.Active) = (isLocked, !isLocked && !shown.IsPassed);
        ShowIdleRun();
    }

    public void ShowIdleRun()
    {
        // A missing record does not match the pattern either, so the bubble is hidden then too.
        idleBubble.Active = record is { onhookState: not MapCopyManager.ONHOOKSTATE_OPEN };
        if (record is not null && idleBubble.Active)
            txtIdle.Text = $"{TextConstant.OnookState[record.onhookState]} {UIBase.GetTime(record.time)}";
    }
}
