namespace Brasswick.Game.Quests;

/// <summary>A notice in one of its three layouts: a picture, a picture beside its text, or text alone. A notice
/// whose picture is missing shows without it.</summary>
internal sealed class NoticeCard : Card
{
    /// <summary>The room for a picture; the frame takes the picture's own shape within it, so that all of it shows.</summary>
    private static readonly Vector2 Banner = new(824, 344);
    private static readonly Vector2 SidePicture = new(384, 250);

    /// <summary>The inset's rim on each side of the picture.</summary>
    private const float Rim = 12;

    private readonly Image picture;
    private readonly Image frame;
    private readonly Vector2 room;
    private readonly Label txtTitle;
    private readonly Label txtContent;
    private readonly Label txtEnd;
    private readonly Label txtDescript;

    public NoticeCard(NoticeUIType layout)
    {
        picture = new Image { Fit = ImageFit.Contain }.Fill().Grow();
        frame = Kit.Inset(picture);
        room = layout == NoticeUIType.ImageType ? Banner : SidePicture;
        txtTitle = Kit.Heading();
        txtContent = Kit.Paragraph();
        txtEnd = Kit.Text("", Theme.Accent).AtEnd();
        txtDescript = Kit.Paragraph("", Theme.Note);
        btnGet = Kit.SmallButton("", Tone.Green).WithIcon("gift").Named("btnGet");
        Stack footer = Kit.Row(txtDescript.Grow(), Kit.Column(txtEnd, btnGet).Gap(Theme.SmallGap).Wide(260));
        Hold(layout switch
        {
            NoticeUIType.ImageType => [frame.Sized(Banner.X, Banner.Y), footer],
            NoticeUIType.ImageAndTextType =>
                [Kit.Row(frame.Sized(SidePicture.X, SidePicture.Y), Kit.Column(txtTitle, Kit.Rule(), txtContent).Grow()), footer],
            _ => [txtTitle, Kit.Rule(), txtContent, footer],
        });
    }

    public TextButton btnGet { get; }

    /// <summary>The picture shown, if any.</summary>
    public Sprite? Picture => frame.Active ? picture.Sprite : null;

    /// <summary>Shows the picture, or leaves the notice without one.</summary>
    public void ShowPicture(Sprite? image)
    {
        picture.Sprite = image;
        frame.Active = image is not null;
        if (image is { Size: { X: > 0, Y: > 0 } size })
            frame.Tall(Math.Min(room.Y, ((room.X - (2 * Rim)) * size.Y / size.X) + (2 * Rim)));
    }

    public void ShowText(string? title, string? content)
    {
        UIBase.SetText(txtTitle, title);
        UIBase.SetText(txtContent, content);
    }

    public void ShowFooter(string endDate, string? description)
    {
        txtEnd.Text = string.Format(TextConstant.notice_endlabel, endDate);
        UIBase.SetText(txtDescript, description);
    }
}
