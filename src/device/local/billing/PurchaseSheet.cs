namespace Pelmora.Device;

/// <summary>The local store's question: buy this product, or not.</summary>
public static class PurchaseSheet
{
    public const string PageName = "PurchaseSheet";

    /// <summary>Completes within the tap that answers: bought, cancelled or, in a test package, declined.</summary>
    internal static Task<BillingResponse> AskAsync(ProductDetails product, BillingSetup setup)
    {
        var answer = new TaskCompletionSource<BillingResponse>();
        PhonePage? page = null;

        Widget Choice(string caption, BillingResponse response) =>
            new PageButton(caption, () => Answer(response), isPrimary: response == BillingResponse.Ok).Growing();

        void Answer(BillingResponse response)
        {
            page?.Close();
            answer.TrySetResult(response);
        }

        var fail = Choice("Fail", BillingResponse.PaymentDeclined);
        fail.Active = setup.IsTestPackage;
        page = PhonePage.OpenSheet(PageName, new Column(spacing: 36)
        {
            PageLook.Header("Local store"),
            PageLook.Divider(),
            Spread(
                new Column(spacing: 4)
                {
                    PageLook.Text(product.Title, PageLook.Title),
                    PageLook.Text($"{Application.ProductName} · {product.Description}", PageLook.Caption),
                }.Growing(),
                new Label(product.PriceText, PageLook.Title with { Size = 48, Wraps = false })),
            new ColourBox(PageLook.Panel, cornerRadius: 24)
                .Stretched(Axes.Horizontal)
                .Padded((36, 28))
                .With(PageLook.Text(Disclaimer(setup), PageLook.Body)),
            new Row(spacing: 24)
            {
                Choice("Cancel", BillingResponse.UserCancelled),
                fail,
                Choice("Buy", BillingResponse.Ok),
            }.Stretched(Axes.Horizontal),
        });
        return answer.Task;
    }

    private static Row Spread(Widget left, Widget right) =>
        new Row(spacing: 32) { Justify = Justify.Apart, Stretch = Axes.Horizontal }.With(left, right);

    private static string Disclaimer(BillingSetup setup) =>
        "This purchase is simulated. No money is charged."
        + (setup.IsOfferPersonalized ? " The price has been personalised for you." : "");
}
