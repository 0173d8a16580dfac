/*
 * Takes pictures of the gallery's pages and its dialog in each language, so that texts too long
 * for their place can be seen. The first Escape closes the dialog and the second the gallery
 * itself, which uncovers the main screen.
 */
using Brasswick.Game.UI;

namespace Brasswick.Tests.Game.UI;

public sealed class GalleryTests
{
    [Fact]
    public void Every_part_of_the_kit_fits_its_text_in_every_language() =>
        Scenario.PlayInEveryLanguage(Setup.InScene(Gallery.SceneName), static game =>
        {
            game.Wait(0.4);
            game.Screenshot("gallery");
            game.Click("btnChoose");
            game.Screenshot("gallery_dialog");
            game.PressKey(Key.Escape);
            game.Click("1");
            game.Screenshot("gallery_goods");
            game.Click("2");
            game.Screenshot("gallery_controls");
            game.PressKey(Key.Escape);
            Assert.False(game.IsOpen<Window>());
            game.Screenshot("gallery_main_screen");
        });
}
