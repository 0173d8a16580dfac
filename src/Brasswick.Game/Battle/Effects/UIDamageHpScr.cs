namespace Brasswick.Game.Battle;

/// <summary>A damage number, which rises over a figure and fades. It is part of the world, so every camera sees it.</summary>
internal sealed class UIDamageHpScr : Visual
{
    public const string TemplateName = "UI_HpDamage";
    private const float RiseSeconds = 0.7f, FadeSeconds = 0.2f;
    private const float DigitWidth = 25, DigitHeight = 48;

    /// <summary>The size and the colour of the normal style, and of the critical one.</summary>
    private static readonly (float Scale, Color Tint) NormalObj = (0.6f, Theme.Cream), CriticalStrikeObj = (0.76f, Theme.Gold);

    private Sprite[] digits = [];

    public override Rect DrawnBounds => Rect.Around(Vector2.Zero, new Vector2(DigitWidth * (digits.Length + 1), DigitHeight));

    /// <param name="style">Anything but 0 is the critical style.</param>
    public void InitHp(int style, int value, Vector3 position)
    {
        (float scale, Tint) = style == 0 ? NormalObj : CriticalStrikeObj;
        digits = [.. $"{value}".Where(char.IsAsciiDigit).Select(digit => Assets.Sprite($"Damage/{digit}")).OfType<Sprite>()];

        // The pool makes it on a canvas, which no camera looks at.
        InstanceManager.Instance.Node.Add(this);
        (Position, Scale, Alpha) = (position, new Vector2(scale), 1);
        (Layer, Order) = (GameConfig.Layer_Combat, BattleTemplates.NumberOrder);
        this.Sequence()
            .Then(this.MoveTo(position + Vector3.UnitY, RiseSeconds).Eased(Ease.InOutQuad))
            .Then(this.FadeTo(0, FadeSeconds).Eased(Ease.Linear))
            .OnComplete(() => InstanceManager.Instance.RecycleUIObj(this));
    }

    protected override void Draw(Painter painter)
    {
        Matrix3x2 middle = painter.Matrix;
        for (int i = 0; i < digits.Length; i++)
        {
            painter.Matrix = Matrix3x2.CreateTranslation((i - (digits.Length - 1) / 2f) * DigitWidth, 0) * middle;
            painter.Draw(digits[i], Tint);
        }
    }
}
