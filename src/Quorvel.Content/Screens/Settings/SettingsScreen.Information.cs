/*
 * Builds the windows for the about text, the instructions, the issue report and the coupon, along
 * with the helpers that the account windows use too. The report and coupon windows come in pairs,
 * one for entry and one for the result, and their input fields and changing parts are stored in
 * the SettingsManager. Emblem, Message and Proceed give the windows one layout: a picture on top,
 * text in between and buttons below.
 */
namespace Quorvel.Content;

public static partial class SettingsScreen
{
    /// <summary>What a mail link can carry on every system, once it is escaped.</summary>
    const int LongestReport = 500;

    static Window About(SettingsManager settings) =>
        new("AboutWindow", LString.ABOUT, height: 1260, settings.OnAboutExitClick)
        {
            new Box(Palette.Sky, Palette.Header, radius: 36) { new Logo().Scaled(0.72f) }.Tall(372).Top(),
            Labels.Paragraphs(LString.LONG_ABOUT, TextStyles.Body).FillY(396, 72),
            new Label(TextStyles.Note, $"{Notifications.Title} {Device.AppVersion}").Tall(48).Bottom(),
        };

    static Window Instructions(SettingsManager settings) =>
        new("InstructionsWindow", LString.INSTRUCTIONS, height: 1380, settings.OnInstructionstExitClick)
        {
            new Column(spacing: 24)
            {
                // Three lessons of 364 with two gaps of 24 take 1140 of the window's height of
                // 1380.
                Lesson(new Sprite("menu/mouse"), LString.INSTRUCTIONS_1),
                Lesson(Icons.Flag, LString.INSTRUCTIONS_2),
                Lesson(ChestArt.Of(ChestType.Rare), LString.INSTRUCTIONS_3),
            }.Top(),
        };

    /// <summary>
    /// The text starts at 232, which clears the picture: it begins at 20 and is 192 wide, leaving
    /// 20 between them.
    /// </summary>
    static Widget Lesson(Sprite picture, string textId) => Panels.Well().With(
        new Picture(picture).Sized(192).Left(20),
        Labels.Of(textId, TextStyles.Body with { Size = 38 }).Fill(232, 20, 24, 20).Aligned(Align.Start)).Tall(364);

    static Window ReportIssue(SettingsManager settings)
    {
        // The field ends at 456 and the note below starts at 480, so a change of one height has to
        // move the other.
        var field = Fields.Of("IssueText", LString.DESCRIBE_THE_ISSUE).FillX().Tall(456).Top();
        (field.IsMultiline, field.MaxLength) = (true, LongestReport);
        // SubmitReportIssue takes no text, so the manager needs the field itself to read what was
        // typed.
        settings.reportIssueInputField = field;
        return new("ReportWindow", LString.REPORT_AN_ISSUE, height: 984, settings.OnReportIssueExitClick)
        {
            field,
            Labels.Of(LString.REPORT_NOTE, TextStyles.Note).Tall(108).Top(480),
            Buttons.Primary("SendReport", LString.REPORT, settings.SubmitReportIssue).Bottom(),
        };
    }

    /// <summary>
    /// No close handler is passed; the way out is the Proceed button, which answers the back key as
    /// well. With one button, the message starts at 264, which is 24 below the emblem of 240.
    /// </summary>
    static Window ReportIssueResult(SettingsManager settings) =>
        new("ReportResultWindow", LString.THANK_YOU, height: 840)
        {
            Emblem(Icons.Mail),
            Message(Labels.Of(LString.THANK_YOU_FEEDBACK, TextStyles.Body), buttons: 1),
            Proceed("ReportDone", settings.OnReportIssueResultExitClick),
        };

    static Window CouponEntry(SettingsManager settings)
    {
        // Kept in a local as well, because the redeem button reads the field's text at the moment
        // of the press.
        var field = settings.couponInputField = Fields.Of("CouponCode", LString.COUPON_CODE);
        field.MaxLength = 64;
        // The form is a widget of its own, so it can be hidden as a whole while the spinner,
        // hidden at first, takes its place.
        return new("CouponWindow", LString.REDEEM_A_COUPON, height: 924, settings.OnCouponExitClick)
        {
            Emblem(Icons.Ticket),
            (settings.couponForm = new Widget("Form")
            {
                Labels.Of(LString.ENTER_COUPON_CODE, TextStyles.Body).Tall(96).Bottom(312),
                field.Bottom(180),
                Buttons.Primary("RedeemCoupon", LString.REDEEM, () => settings.SubmitCoupon(field.Text)).Bottom(),
            }),
            (settings.processingImage = new Spinner(144).Bottom(144).Hidden()),
        };
    }

    static Window CouponResult(SettingsManager settings)
    {
        // Both emblems stand in the same spot, so showing one calls for hiding the other. The
        // window has no title id, since the header depends on the outcome.
        var window = new Window("CouponResultWindow", titleId: null, height: 900)
        {
            (settings.couponAcceptedImage = Emblem(new Sprite("menu/gift"))),
            (settings.couponRefusedImage = Emblem(Icons.Warning)),
            (settings.couponResultBodyText = Message(new Label(TextStyles.Body), buttons: 1)),
            Proceed("CouponDone", settings.OnCouponResultExitClick),
        };
        settings.couponResultHeaderText = window.Title;
        return window;
    }

    /// <summary>A large picture in a soft disc, at the top of a window's body.</summary>
    static Widget Emblem(Sprite picture) =>
        new Box(Color.Hex(0xE6F0FD), Color.Hex(0xC4DAF7), Box.Round) { new Picture(picture).Fill(30) }.Sized(240).Top();

    /// <summary>Fills the room between an emblem and the buttons.</summary>
    static Label Message(Label label, int buttons) => label.FillY(264, buttons * (SlabButton.DefaultHeight + 36));

    /// <summary>
    /// Gives the result windows their single way out, which is why it also answers the back key.
    /// </summary>
    static SlabButton Proceed(string name, Action onClick) =>
        Buttons.Primary(name, LString.PROCEED, onClick).InCapitals().Bottom().Set(it => it.AnswersBackKey = true);
}
