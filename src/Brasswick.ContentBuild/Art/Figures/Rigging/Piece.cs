namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Pictures that are put on together: a head with its hands, a coat with its sleeves and boots.</summary>
internal sealed record Piece(string Name, IReadOnlyList<Layer> Layers)
{
    public Piece(string name, params (Slot Slot, Action<Pen> Draw)[] pictures)
        : this(name, [.. pictures.Select(picture => new Layer(picture.Slot, name, picture.Draw))])
    {
    }

    /// <summary>Both pieces under the first one's name. The second wins where they fill the same slot.</summary>
    public static Piece operator +(Piece under, Piece over) => under with
    {
        Layers = [.. under.Layers.Where(layer => over.Layers.All(other => other.Slot != layer.Slot)), .. over.Layers],
    };

    /// <summary>Adds a picture of this piece's own.</summary>
    public Piece With(Slot slot, Action<Pen> draw) => this + new Piece(Name, (slot, draw));

    /// <summary>Draws the pictures of some slots straight onto a larger picture, such as a portrait.</summary>
    public void Draw(Pen pen, params Slot[] slots)
    {
        foreach (Slot slot in slots)
            Layers.FirstOrDefault(layer => layer.Slot == slot)?.Draw(pen);
    }
}

/// <summary>One picture of a piece. Layers of the same owner and slot are baked once.</summary>
internal sealed record Layer(Slot Slot, string Owner, Action<Pen> Draw)
{
    public string Sprite => $"Figures/{Owner}/{Slot.Name}";
}
