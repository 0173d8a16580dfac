namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>
/// A large turning part that one building is known by, such as sails or a saw. It shows in its picture too.
/// </summary>
/// <param name="Radius">The radius that <paramref name="Draw"/> fills, in art pixels around the hub.</param>
internal sealed record Wheel(string Sprite, float Radius, Action<Pen> Draw)
{
    private const float Margin = 4;

    public void Declare(ArtBook book)
    {
        float centre = Radius + Margin;
        book.Sprite(Sprite, centre * 2, centre * 2, pen => pen.At(centre, centre, () => Draw(pen)));
    }

    /// <summary>Sets it turning in the plane of a wall, by so many degrees in each loop.</summary>
    public void Mount(Site site, Face plane, Spot hub, float radius, float degrees, bool always = false)
    {
        float scale = radius / Radius;
        site.Rotor(plane, hub, Sprite, scale, degrees, always);
        site.MakeRoom(hub.Raised(radius * 1.1f), hub + plane.Along * radius, hub - plane.Along * radius);
        site.InPictureOnly(hub, pen => Face.InPlane(pen, default, plane.Along * scale, (0, 0, -scale), _ =>
        {
            pen.InkWidth = 1.4f / scale;
            Draw(pen);
        }));
    }
}
