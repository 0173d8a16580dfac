namespace Brasswick.Game.Quests;

/// <summary>A day of the sign-in book: its reward, and a stamp, a signature to give, a day to make up or a day to come.</summary>
internal sealed class DayCell : KitButton
{
    public const int Signed = 0;
    public const int Today = 1;
    public const int Missed = 2;
    public const int Future = 3;

    private const float StampSeconds = 0.35f;
    private const float RewardSize = 86;

    private readonly Label txtDay;
    private readonly ItemCell reward;
    private readonly Widget[] states;
    private readonly Image stamp;
    private readonly Image glow;
    private readonly Image paper;

    public DayCell()
    {
        this.Fill();
        Content.With(paper = Kit.Frame("card"), Kit.Column(
            Kit.Text("", Theme.Heading).Centred().As(out txtDay),
            Kit.Row(
                Kit.Cell(RewardSize).As(out reward),
                Kit.Layers(
                    Kit.Layers(Kit.Piece("stamp").Sized(96).Pin(Anchors.Centre).As(out stamp)).Untouchable(),
                    Plate(Tone.Green, Kit.Text(TextConstant.checkin_checkbtnname, Theme.Light).Centred()).Pulsing(),
                    Plate(Tone.Amber, Kit.Cost("diamond", Theme.Light).Show(UI_Sign_in.MakeUpPrice).Centred()),
                    Plate(Tone.Blue, Kit.Text(TextConstant.checkin_checkbtnname, Theme.Light).Centred()).Set(it => it.Grey = true))
                    .Grow().As(out Widget looks)).Gap(Theme.SmallGap).Grow()).Gap(2).Pad(new Insets(10, 6, 10, 10)));
        states = [.. looks.Children.OfType<Widget>()];

        // Large sums of gold, grouped, take the cell's whole width, in a smaller hand where they must.
        reward.Count.Wide(RewardSize - 4).Pin(Anchors.BottomRight, -2, 4).LetterSpacing = -1;
        stamp.Rotation = -14;
        glow = Content.Add(Kit.Highlight().Untouchable().Hidden().Pulsing());
        Name = "dayCell";
    }

    /// <summary>Which look shows: one of <see cref="Signed"/>, <see cref="Today"/>, <see cref="Missed"/> and <see cref="Future"/>.</summary>
    public int State { get; private set; } = -1;

    public void Show(int state, string day, Goods? goods, string count)
    {
        bool wasSigned = State is Today or Missed && state == Signed;
        State = state;
        foreach ((int i, Widget look) in states.Index())
            look.Active = i == state;
        txtDay.Text = day;
        reward.Show(goods is null ? null : Kit.Sprite(goods.Icon), goods?.Quality ?? 0, count);
        reward.IsTaken = state == Signed;
        glow.Active = state == Today;
        paper.Sprite = Kit.PieceSprite(state switch
        {
            Today => "card_chosen",
            Signed => "card_dark",
            _ => "card",
        });
        txtDay.Style = state == Signed ? Theme.LightHeading : Theme.Heading;
        SetClick(null);
        if (wasSigned)
            Thump();
    }

    /// <summary>What a tap does: sign today, or make the day up.</summary>
    public void SetAction(Action action) => SetClick(action);

    private static Image Plate(Tone tone, Widget content) =>
        new Image(Kit.PieceSprite("button", tone)) { Fit = ImageFit.Stretch }.Sized(72, 56).Pin(Anchors.Centre)
            .Untouchable().Pad(new Insets(6, 0, 6, 9)).With(content);

    private void Thump()
    {
        stamp.StopTweens();
        (stamp.Scale, stamp.Alpha) = (new Vector2(1.8f), 0);
        stamp.Tween(StampSeconds, progress =>
            (stamp.Scale, stamp.Alpha) = (new Vector2(float.Lerp(1.8f, 1, Ease.OutBack.Apply(progress))), Math.Min(1, progress * 3)));
    }
}
