namespace Brasswick.Game.UI;

/// <summary>Covers the screen while a town or a battle is put together, with a bar that follows the finished steps.</summary>
internal sealed partial class UI_Loading : Panel
{
    public const string UINAME = "UI_Loading";

    /// <summary>Marks in the log the moment from which the player can act.</summary>
    public const string ClosedLogLine = "The loading window has closed.";

    private const float SlowestSpeed = 5;
    private const float TipSeconds = 3;

    private float curCount;
    private float targetCount;
    private float MaxCount;
    private float changeTipTime;
    private Action? Func;

    public static UI_Loading? Instance => Scene.Find<UI_Loading>();

    public bool IsLoading { get; private set; }

    /// <param name="max">How often the caller will call <see cref="UpdateWindow"/>.</param>
    public void ShowWindow(float max, Action? finished)
    {
        (ImageFill.Value, curCount, targetCount) = (0, 0, 0);
        (MaxCount, Func, IsLoading) = (max, finished, true);
        ChangeTip();
    }

    public void UpdateWindow() => targetCount++;

    protected override void OnStep()
    {
        if ((changeTipTime += Time.Delta) > TipSeconds)
            ChangeTip();
        if (!IsLoading)
            return;

        if (curCount < targetCount)
        {
            curCount += Time.Delta * Math.Max(MaxCount, SlowestSpeed);
            ImageFill.Value = curCount / MaxCount;
        }
        else if (curCount >= MaxCount)
        {
            IsLoading = false;
            UIManager.Instance.CloseUI(UINAME);
            Log.Info(ClosedLogLine);
            Func?.Invoke();
        }
    }

    private void ChangeTip()
    {
        changeTipTime = 0;
        if (GameConfig.loadingTipStr is [_, ..] tips)
            TextTip.Text = tips[MathTools.GetRandom(0, tips.Length)];
    }
}
