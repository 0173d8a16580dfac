/*
 * Changes the catalogue's tab, waits for a given time and taps the second card in view, which must
 * then be chosen. The cases vary the window size and the delay, and some turn the wheel before and
 * after the change, so that the tap may fall while cards are still moving.
 */
namespace Brasswick.Tests.Game;

public sealed class CatalogueClickTests
{
    /// <summary>
    /// An index into the tab toggles; the test confirms it against the tab's label before relying
    /// on it.
    /// </summary>
    private const int Industry = 1;

    [Theory]
    [InlineData(1280, 720, 1.2, false)]
    [InlineData(1920, 1080, 1.2, false)]
    [InlineData(1280, 720, 0.05, false)]
    [InlineData(1280, 720, 0.3, true)]
    [InlineData(1920, 1080, 0.3, true)]
    public void A_card_clicked_soon_after_a_change_of_tab_is_chosen(int width, int height, double seconds, bool whileScrolling) =>
        Scenario.Play(Towns.Small with { Window = (width, height) }, game =>
        {
            UI_BuildingList catalogue = game.OpenCatalogue();
            Assert.Equal("Industry", catalogue.tabsParent.Toggles[Industry].GetAllBelow<Label>().First().Text);
            // Looked up anew on each call, because the change of tab brings other cards into
            // second place.
            BuildingCard Second() => catalogue.GetAllBelow<BuildingCard>().Where(card => card.IsRunning).ElementAt(1);
            if (whileScrolling)
            {
                game.MoveTo(Second().ScreenBounds.Centre);
                game.Send(new InputEvent.WheelTurned(-3));
            }

            game.Tap(catalogue.tabsParent.Toggles[Industry].ScreenBounds.Centre);
            if (whileScrolling)
            {
                game.MoveTo(Second().ScreenBounds.Centre);
                game.Send(new InputEvent.WheelTurned(-1));
            }

            game.Wait(seconds);

            // The second card in view, where a player sees it now.
            BuildingCard card = catalogue.GetAllBelow<BuildingCard>()
                .Where(card => card.IsRunning && Pointer.WidgetAt(card.ScreenBounds.Centre)?.IsWithin(card) == true).ElementAt(1);
            // The aim is fixed before the tap, as a player's would be. The failure message reads
            // the bounds again, which shows whether the card has moved since.
            Vector2 aim = card.ScreenBounds.Centre;
            game.Tap(aim);
            game.Wait(0.1);
            Assert.True(card.IsChosen, $"the card aimed at {aim}, now at {card.ScreenBounds}, in a window of {Screen.Bounds}");
        });
}
