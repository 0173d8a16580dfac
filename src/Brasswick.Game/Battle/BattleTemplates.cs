namespace Brasswick.Game.Battle;

/// <summary>The recipes for what appears on a battlefield, and the order in which it is drawn.</summary>
internal static class BattleTemplates
{
    /// <summary>The figures are at 0, sorted by their depth.</summary>
    public const int BackdropOrder = -1, ShotOrder = 1, NumberOrder = 2;

    private const string PanelSuffix = "_UI";
    private const int EmoticonCount = 3;

    public static void Register()
    {
        // One rig serves a soldier on the field and in a panel.
        Templates.RegisterFolder(ResourcesManager.CharacterPath, name =>
            FigureOf(GameConfig.CharactrePath + name.Replace(PanelSuffix, "")));
        Templates.RegisterFolder(ResourcesManager.EFFECTPATH, name => FigureOf(GameConfig.EffectPath + name));
        Templates.Register(ResourcesManager.PanelPath + UIDamageHpScr.TemplateName, () => new UIDamageHpScr());
        Templates.RegisterFolder(ResourcesManager.PanelPath, name =>
            name.Split('_') is ["ui", "fight", "map", var chapter, "zhandou"] ? () => FightMapController.Build(chapter) : null);
        Templates.RegisterFolder(ResourcesManager.PanelPath, name =>
            name.Split('_') is ["ui", "fight", "map", var chapter, "guaji"] ? () => OnhookMapController.Build(chapter) : null);
        Templates.Register(ResourcesManager.EFFECTPATH + UI_pve_guaji.EmojiPath, Emoticons);
    }

    public static string IdleBackdropPath(int chapter) => $"{ResourcesManager.PanelPath}ui_fight_map_{chapter}_guaji";

    public static string BackdropPath(int chapter) => $"{ResourcesManager.PanelPath}ui_fight_map_{chapter}_zhandou";

    private static Node Emoticons()
    {
        var bubbles = new Node();
        for (int i = 0; i < EmoticonCount; i++)
            bubbles.Add(new Figure($"{GameConfig.EffectPath}emoticon_{i}"));
        return bubbles;
    }

    private static Func<Node>? FigureOf(string rigName) => Assets.FindRig(rigName) is { } rig ? () => new Figure(rig) : null;
}
