namespace Brasswick.Game.UI;

/// <summary>A button that clicks audibly, springs under the pointer and can carry a red point.</summary>
internal class KitButton : Button, IHolder
{
    public KitButton()
    {
        Face = Content = Add(Kit.Layers());
    }

    public Widget Content { get; }

    /// <summary>Hidden until it is switched on.</summary>
    public Image RedPoint => field ??= Content.Add(Kit.RedPoint());

    /// <summary>When off, the button is grey and ignores clicks. <see cref="Node.Grey"/> alone leaves it clickable.</summary>
    public bool Enabled
    {
        get => Interactable;
        set => (Interactable, Grey) = (value, !value);
    }

    protected override void OnClick()
    {
        Kit.PlayClick();
        base.OnClick();
    }
}
