/*
 * Builds its widgets once in the constructor and leaves all that depends on a letter to Show.
 * UI_mail calls Show for the letters of the current page and hands in the expiry text and the
 * callback that opens the letter. Show sets both sides of each choice, so no look of an earlier
 * letter remains when a row is shown again.
 */
namespace Brasswick.Game.Quests;

/// <summary>A letter in the mailbox: its title and expiry, whether its parcel waits, and the button that opens it.</summary>
internal sealed class MailRow : Card
{
    private readonly Image fujian_normal;
    private readonly Image fujian_get;
    private readonly Image envelope;
    private readonly Label txtTitle;
    private readonly Label txtTime;
    private readonly TextButton Button_inventory;

    public MailRow() => Hold(Kit.Row(
        Kit.Layers(
            Kit.Icon("mail", 64).Pin(Anchors.Centre).As(out envelope),
            Kit.Icon("gift", 40).Pin(Anchors.BottomRight, -4, -4).As(out fujian_normal),
            Kit.Icon("gift_open", 40).Pin(Anchors.BottomRight, -4, -4).As(out fujian_get)).Sized(76),
        Kit.Lines(Kit.Heading().Set(it => it.Shortens = true).As(out txtTitle), Kit.Note().As(out txtTime)),
        Kit.SmallButton("", Tone.Blue).Wide(150).As(out Button_inventory)));

    /// <param name="isOpen">Whether the letter lies open beside the list.</param>
    public void Show(MailInstance mail, string time, bool isOpen, Action open)
    {
        UIBase.SetText(txtTitle, mail.title);
        txtTime.Text = time;
        // ReadUnGet counts as read although its parcel still waits: the button turns blue and
        // loses its red point, while the closed gift stays.
        bool unread = mail.mailState is (int)MailState.UnRead or (int)MailState.UnReadUnGet;
        Button_inventory.Text = unread ? TextConstant.mail_state_view : TextConstant.mail_state_readed;
        Button_inventory.Tone = unread ? Tone.Amber : Tone.Blue;
        Button_inventory.RedPoint.Active = unread;
        envelope.Grey = !unread;
        // The two gift icons share one corner, so at most one may be active; in the states UnRead
        // and Read neither is.
        fujian_normal.Active = mail.mailState is (int)MailState.UnReadUnGet or (int)MailState.ReadUnGet;
        fujian_get.Active = mail.mailState == (int)MailState.ReadGet;
        IsChosen = isOpen;
        Button_inventory.SetClick(open);
    }
}
