namespace Brasswick.Game.Battle;

/// <summary>A drawn map as large as the screen, with widgets on the places that its rig marks.</summary>
internal sealed class MapView : Widget
{
    private readonly Node sheet;
    private Figure? map;

    /// <param name="zoom">What it takes for the drawing to cover the screen.</param>
    public MapView(float zoom)
    {
        this.Sized(Screen.Reference.X, Screen.Reference.Y).ClipsChildren = true;
        sheet = Add(new Node { Scale = new Vector2(zoom) });
    }

    public void Show(string rigName)
    {
        sheet.DestroyChildren();
        map = sheet.Add(new Figure(rigName));
        map.Play();
    }

    /// <summary>Moves a child onto a place, and hides it when the map has no such place.</summary>
    public void Put(Widget child, string place, float lift)
    {
        RigPart? mark = map?.Rig.Parts.FirstOrDefault(part => part.Name == place);
        child.Active = mark is not null;
        if (mark is not null)
            child.Pin(Anchors.Centre, mark.X * sheet.Scale.X, mark.Y * sheet.Scale.Y + lift);
    }
}
