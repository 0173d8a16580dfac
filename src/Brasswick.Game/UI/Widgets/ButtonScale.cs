/*
 * Ties a button's press and release to tweens of its node's scale, listening only while the
 * component is enabled.
 */
namespace Brasswick.Game.UI;

/// <summary>Shrinks a plain button while it is held.</summary>
internal sealed class ButtonScale(float buttonScale = 0.94f) : Component
{
    private const float Seconds = 0.2f;

    /// <summary>
    /// The cast throws if the node is anything but a Button.
    /// </summary>
    private Button Button => (Button)Node;

    protected override void OnEnable()
    {
        Button.Pressed += ScaleButton;
        Button.Released += ResetScale;
    }

    protected override void OnDisable()
    {
        Button.Pressed -= ScaleButton;
        Button.Released -= ResetScale;
    }

    private void ScaleButton() => Node.ScaleTo(buttonScale, Seconds);

    private void ResetScale() => Node.ScaleTo(1, Seconds);
}
