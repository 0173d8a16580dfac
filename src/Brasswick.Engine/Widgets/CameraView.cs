namespace Brasswick.Engine.Widgets;

/// <summary>A widget that a camera draws into, as sharp as the window and with no texture in between.</summary>
public sealed class CameraView : Widget
{
    public Camera? Camera
    {
        get;
        set
        {
            field?.Target = null;
            field = value;
            value?.Target = this;
        }
    }
}
