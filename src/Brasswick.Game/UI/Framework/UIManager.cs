namespace Brasswick.Game.UI;

/// <summary>The game scene's canvas. It opens and closes panels by name, and holds the main screen below them.</summary>
internal sealed partial class UIManager : Canvas
{
    /// <summary>Long enough that the click which closed a panel cannot also land on the building behind it.</summary>
    private const float GateSeconds = 0.3f;

    /// <summary>They do not stop building taps: the tutorial, the loading window, and the two quest widgets of the main screen.</summary>
    private static readonly string[] PanelsThatLeaveTheGateOpen =
        [nameof(UI_Guide), nameof(task_main_button), nameof(task_vip_button), UI_Loading.UINAME];
    private static readonly string[] PanelsTheTutorialIgnores = ["UI_townhall_upgrade", "UI_build_smithy"];

    /// <summary>Once opened they stay registered for the rest of the run, shown or not.</summary>
    private static readonly string[] PanelsRegisteredForGood = [nameof(task_main_button), UI_hint_common.UINAME];

    private readonly Dictionary<string, Node> allUI = [];
    private readonly Dictionary<string, Action[]> actions = [];

    public static UIManager Instance => Scene.Find<UIManager>() ?? Scene.Add(new UIManager());

    public bool isOpen { get; private set; }

    /// <summary>The gate: clicks on buildings are served only while it is open.</summary>
    public bool CanClickBuilding { get; set; } = true;

    protected override bool IsFindable => true;

    /// <summary>Opens the panel of that class, or finds it if it is open already.</summary>
    public T OpenUI<T>(params Action[] onClose)
        where T : Panel
    {
        string name = PanelTemplates.NameOf(typeof(T));
        OpenUI(name, onClose.Length > 0 ? onClose : null);
        return (T)allUI[name];
    }

    public void OpenUI(string name)
    {
        if (!PanelsThatLeaveTheGateOpen.Contains(name))
            CanClickBuilding = false;
        if (allUI.ContainsKey(name))
            return;

        if (Templates.Find(ResourcesManager.PanelPath + name) is not { } template)
        {
            Log.MissingResource("can not load UI " + name);
            return;
        }

        Node panel = allUI[name] = template.Make(this);
        isOpen = true;
        JoinMainScreen(name, panel);
        TellTutorialOf(name);
    }

    /// <param name="callbacks">Run when the panel closes. A panel that has some already keeps those.</param>
    public void OpenUI(string name, Action[]? callbacks)
    {
        if (name == UI_BuildingOption.UINAME)
        {
            allUI.TryAdd(name, UI_BuildingOption.Instance);
            UI_BuildingOption.Instance.SetUIState(true);
        }
        else
        {
            OpenUI(name);
        }

        if (callbacks is not null)
            actions.TryAdd(name, callbacks);
    }

    public void CloseUI<T>()
        where T : Panel => CloseUI(PanelTemplates.NameOf(typeof(T)));

    public void CloseUI(string name)
    {
        Node? panel = Unregister(name);
        if (panel is UI_BuildingOption bar)
            bar.SetUIState(false);
        else
            panel?.Destroy();
        DelayClick();
    }

    public void CloseUIWithOutDelayClick(string name) => Unregister(name)?.Destroy();

    public bool IsUIOpenByName(string name) => allUI.ContainsKey(name);

    /// <summary>Only true of panels that were opened with close callbacks; see <see cref="IsUIOpenByName"/>.</summary>
    public bool IsUIOpen(string name) => actions.ContainsKey(name);

    public Node? GetUI(string name) => allUI.GetValueOrDefault(name);

    /// <summary>
    /// Whether a panel is open besides the quest button, which always is. The hint stays registered once it has been
    /// shown, so it counts only while it can still be seen.
    /// </summary>
    public bool hadOpenUI() => allUI.Any(entry => entry.Key != nameof(task_main_button)
        && (!PanelsRegisteredForGood.Contains(entry.Key) || IsSeen(entry.Value)));

    public void PrintOpenUI()
    {
        if (isOpen)
            Log.Info(string.Concat(allUI.Keys.Select(name => name + "  ")));
    }

    /// <summary>Opens the gate a moment from now, whatever is opened meanwhile.</summary>
    public void DelayClick() => After(GateSeconds, () => CanClickBuilding = true);

    protected override void OnCreate()
    {
        PanelTemplates.Register();
        ShowDoubleCoinBtn(true);
        EventCenter.AddListener<int>(EventType.RewardAdsLoaded, RewardAdsLoaded);
    }

    protected override void OnStep()
    {
        CountDownOffer();
        KeepTitleClearOfCounters();
    }

    protected override void OnDestroy() => EventCenter.RemoveListener<int>(EventType.RewardAdsLoaded, RewardAdsLoaded);

    private static void TellTutorialOf(string name)
    {
        if (UI_Guide.Instance is not { } guide || PanelsTheTutorialIgnores.Contains(name))
            return;

        guide.RefreshOpenUIState(name);
        EventCenter.Broadcast<int[]>(EventType.WaitOpenUI, [1]);
    }

    private static bool IsSeen(Node panel) => panel.IsRunning && panel.Alpha > 0;

    private Node? Unregister(string name)
    {
        if (actions.Remove(name, out Action[]? callbacks))
            Array.ForEach(callbacks, callback => callback());
        if (allUI.Remove(name, out Node? panel) && allUI.Count == 0)
            isOpen = false;
        return panel;
    }
}
