/*
 * Moves the player through the handbook and back. One scroll view serves both lists: ListHelpTypes
 * fills it with topics and ListHelpPages with the pages of one topic, while isListingPages records
 * which is showing. That flag decides what a clicked number means and where closing leads.
 */
namespace Brasswick.Game.UI;

// The handbook: topics, the pages of a topic, and one page's text.
internal sealed partial class UI_set
{
    private readonly GameHelpConfig gameHelpConfig = GameHelpConfig.Load();
    private bool isListingPages;

    public void CloseGameHelp()
    {
        if (isListingPages)
            ListHelpTypes();
        else
            TurnTo(mainPage);
    }

    public void CloseGameHelpContent()
    {
        Log.Info("Game help Content:关闭");
        // The list still holds the topic's pages, so the player returns to where the page was
        // picked.
        TurnTo(gameHelpUIPanel);
    }

    /// <param name="number">A topic's type, or a page's index, by which list shows.</param>
    public void GameHelpClickNextPage(int number)
    {
        if (isListingPages)
            ShowHelpPage(number);
        else
            ListHelpPages(number);
    }

    /// <summary>The large pages replace one another; stacked, their frames and dimmers would pile up.</summary>
    private void TurnTo(Window shown)
    {
        foreach (Window page in (Window[])[mainPage, gameHelpUIPanel, gameHelpContentUIPanel])
            page.Active = page == shown;
    }

    private void ListHelpTypes()
    {
        // Set before ListHelp runs, which chooses the row icon by it.
        isListingPages = false;
        ListHelp(gameHelpConfig.helpTypeTitles.Select(topic => (topic.Key, topic.Value)));
    }

    private void ListHelpPages(int type)
    {
        isListingPages = true;
        ListHelp(gameHelpConfig.type2HelpInfo[type].Select(index => (index, gameHelpConfig.GetConfig(index)?.GetName() ?? "")));
    }

    private void ListHelp(IEnumerable<(int Number, string Title)> entries)
    {
        gameHelpScrollView.Clear();
        // Otherwise a new list could open at the old list's scroll position.
        gameHelpScrollView.Offset = 0;
        foreach ((int number, string title) in entries)
        {
            // Each pass has its own number, so every row's click keeps the right one.
            gameHelpScrollView.Append(LinkRow(isListingPages ? "info" : "ui_set_help_icon", title, () => GameHelpClickNextPage(number)))
                .Name = $"{number}";
        }
    }

    private void ShowHelpPage(int index)
    {
        // An unknown index gives null, and the page then opens with null passed for both texts.
        GameHelpInfo? page = gameHelpConfig.GetConfig(index);
        TurnTo(gameHelpContentUIPanel);
        SetText(txtHelpPageName, page?.GetName());
        SetText(gameHelpTextContentsList, page?.GetContents());
    }
}
