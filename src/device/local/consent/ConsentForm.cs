namespace Pelmora.Device;

/// <summary>The local consent service's question: personalised ads, or not.</summary>
public static class ConsentForm
{
    public const string PageName = "ConsentForm";
    public const string Accept = "Accept";
    public const string Refuse = "Refuse";

    public static void Open(Action<bool> answered)
    {
        PhonePage? page = null;
        page = PhonePage.OpenSheet(PageName, new Column(spacing: 36)
        {
            PageLook.Header("Privacy choices"),
            PageLook.Divider(),
            PageLook.Text($"May {Application.ProductName} use your data for advertising?", PageLook.Title),
            new ColourBox(PageLook.Panel, cornerRadius: 24).Stretched(Axes.Horizontal).Padded(36).With(
                new Column(spacing: 24)
                {
                    Purpose("Store and read information on this device"),
                    Purpose("Choose ads that match your interests"),
                    Purpose("Measure how well ads perform"),
                }.Stretched(Axes.Horizontal)),
            PageLook.Text(
                "You can play either way, and change your answer in the settings. It never leaves this device.",
                PageLook.Caption),
            new Row(spacing: 24)
            {
                new PageButton(Refuse, () => Answer(false)).Growing(),
                new PageButton(Accept, () => Answer(true), isPrimary: true).Growing(),
            }.Stretched(Axes.Horizontal),
        });

        void Answer(bool accepts)
        {
            page?.Close();
            answered(accepts);
        }
    }

    private static Row Purpose(string text) => new Row(spacing: 24)
    {
        new ColourBox(PageLook.Accent, cornerRadius: 8).Sized(16),
        new Label(text, PageLook.Body).Growing(),
    }.Stretched(Axes.Horizontal);
}
