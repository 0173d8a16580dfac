/*
 * Queues gain tips and plays them on at most five reusable cards. AddItemInfoTip fills a free
 * card, which becomes Ready, and StartNextCard sends it off once no other card is in Change.
 * OnLateStep advances the cards, starts the next as one passes into Move, and closes the panel
 * when all are back to Null.
 */
namespace Brasswick.Game.UI;

/// <summary>The layer on which gain tips rise one after another. It closes when the last has gone.</summary>
internal sealed class BuoyancyPromptManager : Panel
{
    public const string UINAME = "ui_build_hint_common";

    private const int Max_Tips_Count = 5;
    private const string CurrencyColour = "<color=#ffe400>{0}</color>";

    private readonly Queue<itemStrInfo> queueInfo = [];
    private readonly List<TipItem> tipItemsList = [];

    public enum itemTipType
    {
        glod = 1,
        diamond = 2,
        equip = 3,
        item = 4,
        collect = 5,
        twoRext = 6,
        speedticket = 7,
    }

    public static BuoyancyPromptManager? Instance => Scene.Find<BuoyancyPromptManager>();

    private Widget CenterBg => field ??= Kit.Layers();

    /// <summary>
    /// The quality is used as an index only for equip and item, so callers with other types may
    /// pass 0.
    /// </summary>
    public void AddItemInfoTip(itemTipType type, string icon, string name, int count, int quality)
    {
        string coloured = type switch
        {
            itemTipType.glod or itemTipType.diamond => string.Format(CurrencyColour, name),
            itemTipType.equip or itemTipType.item => string.Format(GameConfig.QualityColor[quality], name),
            _ => name,
        };
        queueInfo.Enqueue(new itemStrInfo(coloured, icon, count, type));
        // The free card takes the oldest waiting tip; with five cards busy, the tip stays queued.
        FreeCard()?.Fill(queueInfo.Dequeue());
        StartNextCard();
    }

    protected override Widget Layout() => CenterBg.Untouchable();

    protected override void OnStart() => BringToFront();

    protected override void OnLateStep()
    {
        // StartNextCard changes a card's state but not the list, so calling it inside this loop is
        // allowed.
        foreach (TipItem card in tipItemsList)
        {
            TipItem.tipState before = card.currState;
            card.Advance();
            if (card.currState == TipItem.tipState.Move && before != card.currState)
                StartNextCard();
        }

        // Also true of an empty list, so a panel opened without a tip closes at its first late
        // step.
        if (tipItemsList.TrueForAll(card => card.currState == TipItem.tipState.Null))
            UIManager.Instance.CloseUI(UINAME);
    }

    private TipItem? FreeCard()
    {
        // A new card starts as Null, so it counts as free like a finished one.
        TipItem? card = tipItemsList.Find(card => card.currState == TipItem.tipState.Null);
        if (card is null && tipItemsList.Count < Max_Tips_Count)
            tipItemsList.Add(card = CenterBg.Add(new TipItem()));
        return card;
    }

    private void StartNextCard()
    {
        // Keeps cards apart: at 7 a step, one leaves Change after 13 steps, having risen 91.
        if (!tipItemsList.Exists(card => card.currState == TipItem.tipState.Change))
        {
            if (tipItemsList.Find(card => card.currState == TipItem.tipState.Ready) is { } card)
                card.Begin(TipPlaces.Choose(TipPlaces.Kept(), card.PathFrom));
        }
    }

    /// <summary>A waiting tip. One of two texts keeps its left text in <paramref name="icon"/>.</summary>
    public sealed record itemStrInfo(string name, string icon, int count, itemTipType itemType);
}
