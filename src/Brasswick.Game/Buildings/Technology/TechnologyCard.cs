/*
 * Shows one building kind's picture, name and up to four research lines. The constructor builds
 * the fixed widgets once, and Show fills them and rebuilds the slots, so it can be called again
 * with fresh data. Holding a slot passes its line to onHold, and the study button passes the
 * building's name to the callback given to Show.
 */
namespace Brasswick.Game.Buildings;

/// <summary>A kind of building in the technology centre, with what its lines of research give so far.</summary>
internal sealed class TechnologyCard : Card
{
    private readonly Image picture;
    private readonly Label txtName;
    private readonly Widget studying;
    private readonly Stack slots;
    private readonly TextButton btnStudy;
    private readonly Action<TechnologyInstance?> onHold;

    /// <param name="onHold">Told of the line that the player presses, and of none on letting go.</param>
    public TechnologyCard(Action<TechnologyInstance?> onHold)
    {
        this.onHold = onHold;
        this.Tall(336);
        Hold(Kit.Row(
            Kit.Stage(
                Kit.Picture().As(out picture),
                studying = Kit.Shade(Kit.Cost("flask", Theme.LightGood).Show(TextConstant.techcenter_onstudy))
                    .Pin(Anchors.Bottom, 0, 12)).Wide(290),
            Kit.Column(
                Kit.Heading().Centred().As(out txtName),
                Kit.Column().Gap(Theme.SmallGap).Grow().As(out slots),
                Kit.Buttons(Kit.SmallButton(TextConstant.techcenter_study, Tone.Amber).WithIcon("flask").As(out btnStudy)))
                .Gap(Theme.SmallGap).Grow()).Grow());
    }

    /// <param name="lines">By slot.</param>
    public void Show(TechnologyInstance?[] lines, Action<string> study)
    {
        // The lines share one building, so the first that exists supplies the name and picture;
        // with none, the name is empty.
        TechnologyTemplate? first = lines.FirstOrDefault(line => line is not null)?.Template;
        string buildName = first?.buildName ?? "";
        (txtName.Text, picture.Sprite) = (buildName, Kit.Sprite(first?.icon));
        studying.Active = lines.Any(line => line is { upgradeSeconds: > 0 });
        btnStudy.SetClick(() => study(buildName));

        slots.DestroyChildren();
        // Position decides the effect, so an empty slot must stay in the array as null: [a, null,
        // b, null] shows a under coins and b under crate.
        foreach ((TechnologyInstance? line, TechEffect effect) in lines.Zip(TechEffect.Slots))
        {
            if (line is not null)
                slots.Add(Slot(line, effect));
        }
    }

    private Card Slot(TechnologyInstance line, TechEffect effect)
    {
        Card slot = Kit.DarkCard(Kit.Stat(effect.Icon, effect.Name, out Label value, Theme.Light).Grow());
        // A line still at level 0 shows a value of 0, since ValueOf counts only what has been
        // researched.
        value.Text = effect.Format(effect.ValueOf(line));
        slot.Pressed += () => onHold(line);
        slot.Released += () => onHold(null);
        return slot.Named($"{line.instanceId}").Grow();
    }
}
