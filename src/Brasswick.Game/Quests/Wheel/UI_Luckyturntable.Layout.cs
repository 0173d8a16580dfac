/*
 * Builds the wheel panel's widget tree and stores its parts in fields, which the panel's other
 * code fills with text, prizes and animation. Layout builds the window first, which runs Wheel and
 * Info, and only then attaches the animators to the parts they stored. The clip names given here
 * must match those that PlayAnimation and StopAnimation play.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class UI_Luckyturntable
{
    private const float WheelSize = 660;
    private const float SlotRadius = 228;
    private const int BulbCount = 24;
    private const float BulbRadius = 298;
    private const float GearTurnSeconds = 2.4f;
    private const float ChaseSeconds = 0.36f;

    private Label txtTitle;
    private KitButton btnClose;
    private Button btnClose_Back;
    private RoundButton btnVideo;
    private Widget wheel;
    private WheelSlot[] slots;
    private Image bigGear;
    private Image smallGear;
    private Widget lights;
    private Image[] bulbs;
    private Animator animator_dachilun;
    private Animator animator_xiaochilun;
    private Animator animator_lights;
    private Label txtLimit;
    private Label txtLimitCount;
    private Label txtUsed;
    private Label txtUsedUp;
    private Label txtHint;
    private Label txtCdTime;

    protected override Widget Layout()
    {
        Window window = Kit.Window(TextConstant.wheeltitle, WindowSize.Medium, ClickClose,
                Kit.Row(Wheel().Sized(WheelSize, WheelSize), Info().Grow()).Grow())
            .TitleAs(out txtTitle).CloseAs(out btnClose);
        btnClose_Back = window.Backdrop;
        // The gears and the lights exist only once Wheel has run inside the window call above, so
        // the animators must be attached after it.
        animator_dachilun = Turning(bigGear, 1);
        animator_xiaochilun = Turning(smallGear, -1.6f);
        animator_lights = lights.Attach(new Animator()
            .Add(animName_lights, ChaseSeconds, Chase, loops: true)
            .Add(Stopped, 0, _ => Chase(0)));
        return window;
    }

    /// <summary>
    /// Zero degrees lies on the positive Y axis and angles grow towards positive X: radius 228 at
    /// 90 degrees gives about (228, 0, 0).
    /// </summary>
    private static Vector3 Around(float radius, float degrees)
    {
        float angle = degrees * MathF.PI / 180;
        return new Vector3(radius * MathF.Sin(angle), radius * MathF.Cos(angle), 0);
    }

    /// <summary>
    /// A negative speed turns the gear the other way, so the small gear runs against the big one.
    /// The stop clip leaves the rotation untouched.
    /// </summary>
    private static Animator Turning(Image gear, float speed) => gear.Attach(new Animator()
        .Add("chilun_da", GearTurnSeconds, turn => gear.Rotation = -360 * speed * turn, loops: true)
        .Add("chilun_xiao", GearTurnSeconds, turn => gear.Rotation = -360 * speed * turn, loops: true)
        .Add(Stopped, 0, _ => { }));

    private Widget Wheel()
    {
        Widget face = Kit.Layers(
            Kit.Piece("wheel_gear").Sized(300).Pin(Anchors.TopLeft, -70, 40).As(out bigGear),
            Kit.Piece("gear_copper").Sized(150).Pin(Anchors.BottomRight, 10, -30).As(out smallGear),
            Kit.Piece("wheel_face").Sized(WheelSize).Pin(Anchors.Centre),
            Kit.Layers(Kit.Many(out bulbs, BulbCount, i => Kit.Piece("wheel_bulb").Sized(76)
                .Pin(Anchors.Centre).Set(it => it.LocalPosition = Around(BulbRadius, i * 360f / BulbCount)))).Untouchable()
                .Hidden().As(out lights));
        // The index k is the slot number that the server answers with, so the order must hold. The
        // 45 degree step closes the circle for eight slots.
        face.With(Kit.Many(out slots, SlotCount,
            k => new WheelSlot().Pin(Anchors.Centre).Named($"slot{k}").Set(it => it.LocalPosition = Around(SlotRadius, k * 45f))));
        face.With(Kit.RoundButton("play", "", ClickVideo, 190, Tone.Amber).Pin(Anchors.Centre).As(out btnVideo));
        // OnStart makes this outer widget transparent, and it fades in once the prize list has
        // been read.
        return Kit.Layers(face.As(out wheel));
    }

    private Stack Info() => Kit.Column(
        Kit.Plate(
            Kit.Row(Kit.Text("", Theme.Light).Grow().As(out txtLimit), Kit.Text("", Theme.LightAccent).As(out txtLimitCount)),
            Kit.Text("", Theme.LightAccent).Centred().Hidden().As(out txtUsed),
            Kit.Text("", Theme.LightBad).Centred().Hidden().As(out txtUsedUp),
            Kit.Text("", Theme.LightNote).As(out txtHint)),
        Kit.Card(
            Kit.Row(Kit.Icon("hourglass", 64).Bobbing(4), Kit.Text("", Theme.Banner).Centred().Grow().As(out txtCdTime)).Tall(110)),
        Kit.Stage(Kit.Rays(420).Set(it => it.Alpha = 0.7f), Kit.Picture("item/gold_medal").Apart(40).Bobbing()).Grow()).Gap(Theme.Gap);

    /// <summary>Every other bulb is lit, and the lit ones swap, so that the lights seem to run round.</summary>
    private void Chase(float progress)
    {
        // With 0.36 seconds a loop, even bulbs are lit for the first 0.18 and odd ones for the
        // rest. An even BulbCount keeps neighbours different where the ring closes, at bulbs 23
        // and 0.
        int phase = progress < 0.5f ? 0 : 1;
        foreach ((int i, Image bulb) in bulbs.Index())
            bulb.Sprite = Kit.PieceSprite(i % 2 == phase ? "wheel_bulb_on" : "wheel_bulb");
    }
}
