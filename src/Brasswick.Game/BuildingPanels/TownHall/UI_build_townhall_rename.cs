using System.Globalization;

namespace Brasswick.Game.BuildingPanels;

/// <summary>Asks for the town's new name, and for the fee.</summary>
internal sealed partial class UI_build_townhall_rename : UIBase
{
    public const string UINAME = "UI_build_townhall_rename";

    private const int Price = 5;

    private Action<string>? ActionOK;

    public static UI_build_townhall_rename? Instance => Scene.Find<UI_build_townhall_rename>();

    private static string CurrentName => GameDataManager.GetTownHall()?.structureData.StructurName ?? "";

    public void Init(Action<string>? ok) => (ActionOK, Input.Text) = (ok, CurrentName);

    public void ClickOK()
    {
        string name = Input.Text.Trim();
        if (name.Length == 0)
            AskForAName();
        else if (name == CurrentName)
            UIManager.Instance.ShowRemind(TextConstant.townhall_renamewarningduplicate);
        else
            UI_build_submenu_speedup.Open(GameConfig.DIAMONDID, Price, TextConstant.townhall_renamehint, Rename);
    }

    public void Rename()
    {
        ActionOK?.Invoke(Input.Text);
        CloseSelf();
    }

    public void ClickCancel() => CloseSelf();

    /// <summary>A name that the field cuts short would otherwise lose its end without a word.</summary>
    private static void SayHowLong() =>
        UIManager.Instance.ShowRemind(string.Format(CultureInfo.InvariantCulture, TextConstant.townhall_renamewarninglong, LongestName));

    /// <summary>
    /// The tutorial praises the name once it is typed, so it waits for one: a field left empty says what it needs, as
    /// OK does.
    /// </summary>
    private void EndValue(string text)
    {
        if (!UI_Guide.IsRunning)
            return;
        if (text.Trim().Length == 0)
            AskForAName();
        else
            UI_Guide.Instance?.InputExit();
    }

    /// <summary>The caret goes back into the field, so that what the player types after the reminder is not lost.</summary>
    private void AskForAName()
    {
        UIManager.Instance.ShowRemind(TextConstant.townhall_renamewarningnull);
        Run(FocusField());
    }

    // A step later: the focus is still on its way out when the editing ends.
    private IEnumerable<Wait> FocusField()
    {
        yield return Wait.NextStep;
        Keyboard.Focus = Input;
    }
}
