namespace Brasswick.Game.UI;

/// <summary>The faces of a card.</summary>
internal enum CardLook
{
    Normal,
    Chosen,
    Locked,
    Dark,
}

/// <summary>A card with its content in a column, and the base of list rows. It is a button once somebody listens to it.</summary>
internal class Card : KitButton, IHolder
{
    public static readonly Insets Border = new(16, 12, 16, 16);

    private readonly Image paper;
    private readonly Stack column;

    public Card(CardLook look = CardLook.Normal)
    {
        this.Fill().Content.With(paper = new Image().Fill(), column = Kit.Column().Gap(Theme.SmallGap).Pad(Border));
        Look = look;
    }

    public CardLook Look
    {
        get;
        set => (field, paper.Sprite) = (value, Kit.PieceSprite(value switch
        {
            CardLook.Chosen => "card_chosen",
            CardLook.Locked => "card_locked",
            CardLook.Dark => "card_dark",
            _ => "card",
        }));
    }

    public bool IsChosen
    {
        get => Look == CardLook.Chosen;
        set => Look = value ? CardLook.Chosen : CardLook.Normal;
    }

    Widget IHolder.Content => column;

    /// <summary>Fills the card, from the constructor of a row's class.</summary>
    protected void Hold(params IEnumerable<Widget> content) => column.With(content);
}
