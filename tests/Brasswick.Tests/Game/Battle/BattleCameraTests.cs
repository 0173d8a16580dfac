/*
 * Starts a battle at two window sizes and checks that the fighters are drawn wholly inside the
 * window as the first round begins. The test waits for the round's sign, lets the scene settle for
 * half a second and takes a screenshot, and then OnScreen turns each figure's drawn bounds into
 * screen coordinates for comparison.
 */
using static Brasswick.Game.Core.ClazzType;

namespace Brasswick.Tests.Game.Battle;

public sealed class BattleCameraTests
{
    private const int FirstStage = 1, Stockade = 9;

    [Theory]
    [InlineData(1280, 720, FirstStage, 1)]
    [InlineData(1920, 1080, FirstStage, 1)]
    [InlineData(1280, 720, Stockade, 4)]
    [InlineData(1920, 1080, Stockade, 4)]
    public void No_figure_stands_cut_off_at_the_edge_as_the_first_round_begins(int width, int height, int stageId, int armies) =>
        Scenario.Play(Towns.Bare with { Window = (width, height) }, game =>
        {
            ClazzType[] clazzes = [JIANSHI, GONGJIANSHOU, QIANGSHOU, QISHI, YONGSHI];
            // The armies argument only chooses between one hero with one block and five heroes
            // with four blocks.
            List<HeroData> heroes = [.. clazzes.Take(armies == 1 ? 1 : 5).Select(clazz => Troops.Hero(clazz, 2))];
            int[] soldiers = armies == 1 ? [24, 0, 0, 0] : [24, 12, 12, 10];
            CombatSceneManager battle = game.StartBattle(Troops.Stage(stageId), heroes, soldiers, level: 3);
            game.WaitUntil(() => game.Shows("RoundTip"), within: 60);
            game.Wait(0.5);
            game.Screenshot($"battle_round_start_{stageId}_{width}x{height}");

            Camera camera = battle.cameraCenter.Node.GetAllBelow<Camera>().Single();
            Rect window = camera.ScreenBounds;
            Assert.Equal(Screen.Bounds, window);
            // Only figures that are running and visible count, as others have no drawing to be cut
            // off.
            List<(string Name, Rect Drawn)> figures = [.. Scene.Root.GetAllBelow<SoliderScr>()
                .Where(figure => figure.Node is Figure { IsRunning: true, Visible: true })
                .Select(figure => (figure.Node.Name, OnScreen(camera, (Figure)figure.Node)))];
            // Assert.All passes on an empty list, so a minimum count makes sure the fighters were
            // really found.
            Assert.True(figures.Count >= (armies == 1 ? 2 : 40), $"{figures.Count} figures");
            Assert.All(figures, figure => Assert.True(
                window.Contains(figure.Drawn.Min) && window.Contains(figure.Drawn.Max),
                $"{figure.Name} is drawn at {figure.Drawn} in a window of {window}"));
        });

    private static Rect OnScreen(Camera camera, Figure figure)
    {
        // The drawn bounds are in atlas pixels, so they are scaled to world units first and then
        // placed by the figure's matrix; the left matrix applies first.
        Rect world = figure.DrawnBounds.Transformed(Matrix3x2.CreateScale(1 / AtlasData.PixelsPerUnit) * figure.WorldMatrix);
        return Rect.Between(camera.WorldToScreen(world.Min.WithZ(0)), camera.WorldToScreen(world.Max.WithZ(0)));
    }
}
