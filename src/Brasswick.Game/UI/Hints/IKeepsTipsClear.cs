namespace Brasswick.Game.UI;

/// <summary>A widget whose figures a gain tip must not rise over while it shows, such as the report after a battle.</summary>
internal interface IKeepsTipsClear
{
    /// <summary>The screen rectangles to keep clear now; none while the widget is out of sight.</summary>
    IEnumerable<Rect> KeptFromTips();
}
