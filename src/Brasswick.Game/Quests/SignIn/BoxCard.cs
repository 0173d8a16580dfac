namespace Brasswick.Game.Quests;

/// <summary>A box for so many days signed all told: shut, rattling to be opened, or open and empty.</summary>
internal sealed class BoxCard : Card
{
    private const float RattleSeconds = 1.2f;
    private const float SettleSeconds = 0.4f;

    private readonly Widget closed;
    private readonly Image opened;
    private readonly Image shine;
    private readonly Label txtReady;
    private readonly Label txtLabel;
    private readonly Animator animator;

    public BoxCard(int index, string normal, string open, string finish)
    {
        string days = TextConstant.checkinsuperrewardlabel.ElementAtOrDefault(index) ?? "";
        string icon = CheckinTemplateManager.GetGameItemTemplate(100 + index) is { } row
            ? ItemTemplateManager.GetGameItemTemplate(row.rewarditemid)?.icon ?? "chest"
            : "chest";
        Hold(
            Kit.Layers(
                Kit.Rays(220).Untouchable().Hidden().As(out shine),
                Kit.Layers(Kit.Icon(icon, 112).Pin(Anchors.Centre)).As(out closed),
                Kit.Icon("chest_open", 112).Pin(Anchors.Centre).Hidden().As(out opened)).Grow(),
            Kit.Text(days, Theme.Good).Centred().As(out txtReady),
            Kit.Text(days, Theme.Body).Centred().As(out txtLabel));
        animator = closed.Attach(new Animator()
            .Add(normal, SettleSeconds, _ => (closed.Rotation, closed.Scale) = (0, Vector2.One))
            .Add(open, RattleSeconds, Rattle, loops: true)
            .Add(finish, SettleSeconds, progress => closed.Scale = new Vector2(1 - 0.2f * progress)));
        Name = "box";
    }

    public string Label => txtLabel.Text;

    /// <summary>0 not yet earned, 1 ready to open, 2 opened.</summary>
    public void Show(int state)
    {
        closed.Active = state is 0 or 1;
        opened.Active = state == 2;
        txtReady.Active = state == 1;
        txtLabel.Active = state is 0 or 2;
        shine.Active = state == 1;
        Look = state == 1 ? CardLook.Chosen : CardLook.Normal;
        RedPoint.Active = state == 1;
    }

    /// <summary>Jumps straight into the animation, from its start.</summary>
    public void Play(string name) => animator.Play(name, 0);

    /// <summary>Shakes in a short burst, then rests, like a box with something alive inside.</summary>
    private void Rattle(float progress)
    {
        float burst = progress < 0.4f ? MathF.Sin(progress / 0.4f * MathF.PI) : 0;
        closed.Rotation = 9 * burst * MathF.Sin(progress * 60);
        closed.Scale = new Vector2(1 + 0.08f * burst);
    }
}
