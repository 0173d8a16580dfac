namespace Brasswick.Engine.Widgets;

/// <summary>A box filled with its tint.</summary>
public class ColorBox : Widget
{
    public ColorBox(Color color)
    {
        Tint = color;
    }

    protected internal override void Draw(Painter painter) => painter.Fill(Box, Tint);
}
