namespace Brasswick.Game.Heroes;

/// <summary>What the hero windows all show of a hero.</summary>
internal static class HeroDisplay
{
    private const int ShowOffClip = 8;
    private const float RiderScale = 0.8f;

    /// <summary>Shows the hero holding what it wears. A rider is drawn smaller, to leave room for the mount.</summary>
    public static void ShowFigure(FigureView view, HeroData hero, float zoom)
    {
        view.Figure = ActorsManager.SpawnActorModel(hero.roleModelId, true, hero);
        view.Zoom = zoom * (hero.clazz == (int)ClazzType.QISHI ? RiderScale : 1);
        if (hero.animationsName().ElementAtOrDefault(ShowOffClip) is { } clip)
            view.Figure?.Play(clip);
    }

    public static void ShowState(Label label, HeroData hero)
    {
        label.Text = TextConstant.HeroWorkStateDesc[(int)hero.state];
        label.Outline = Color.Parse(GameConfig.HeroStateOutlineColor[(int)hero.state]);
    }

    /// <summary>Lights the hero's stars, among as many as it can ever earn.</summary>
    public static void ShowStars(Stars stars, HeroData hero) =>
        (stars.Places, stars.Count) = (Math.Min(hero.starsLimit + 1, GameConfig.HeroStarWithLevel.Length - 1), hero.stars);

    public static SpecialitySkillTemplate? SpecialityOf(HeroData hero) =>
        TemplateDataManager.GetSpecialityTemplate(hero.specialitySkill);

    /// <summary>A value of the hero's own, followed by what the equipment adds.</summary>
    public static string WithBonus(int own, int bonus) => $"{Numbers.Amount(own)}<color=#FEFF15>{Numbers.Gain(bonus)}</color>";
}
