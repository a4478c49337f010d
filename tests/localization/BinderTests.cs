/*
 * Checks that components bound to a text key show the right text or picture when created, rebound,
 * reactivated and switched to another language. Every test starts a HeadlessHost inside
 * Isolated.Run, adds components to the active scene and changes the language through GlobalState.
 * The results are read from the components, from the host's error list and from the
 * OnLocaleComponentInitializer hook.
 */
using Pelmora.Headless;
using Pelmora.Localization;

namespace Pelmora.Tests.LocalizationTests;

public class BinderTests
{
    private static TextStyle Style => new(40);

    /// <summary>
    /// Looked up at every use, so it has to be read after the test has created its host.
    /// </summary>
    private static Node Root => SceneManager.ActiveScene.Root;

    [Fact]
    public void Bound_texts_follow_the_language_until_they_are_destroyed() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        // Three ways to bind the same key. The first label is bound twice, and the later key must
        // win.
        Label[] labels =
        [
            new Label("", Style).Localized("TexQuit").Localized("TexPlay").AddTo(Root),
            new TextMeshProUGUIEx("TexPlay", Style).AddTo(Root),
            new Label("", Style).With(new LocaleTextMeshBinder("TexPlay")).AddTo(Root),
        ];
        // Arguments are bound as strings; "3" has to be converted to give the same text as
        // Locale.TexDay(3).
        var day = new LocaleText("TexDay", Style, "3").AddTo(Root);
        var hidden = new LocaleText("TexPlay", Style).Inactive().AddTo(Root);
        Assert.All(labels, label => Assert.Equal("Play", label.Text));

        foreach (var language in LocaleConfig.Supports)
        {
            GlobalState.Instance.SetLocaleLanguage(language);
            Assert.All(labels, label => Assert.Equal(Tables.Of(language)["TexPlay"], label.Text));
            Assert.Equal(Locale.TexDay(3), day.Text);
        }

        // The language changes while the text is inactive, so it must have caught up by the time
        // it is active again.
        GlobalState.Instance.SetLocaleLanguage(LocalLanguage.Turkish);
        hidden.Active = true;
        Assert.Equal("Oyna", hidden.Text);

        hidden.Destroy();
        // Thai shows the English texts, so the living labels return to "Play", while the destroyed
        // one keeps "Oyna" because it no longer follows the language.
        GlobalState.Instance.SetLocaleLanguage(LocalLanguage.Thai);
        Assert.Equal("Oyna", hidden.Text);
        Assert.All(labels, label => Assert.Equal("Play", label.Text));
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void A_bad_key_or_argument_raises_nothing() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        (string Key, string[] Arguments, string Shown)[] cases =
        [
            ("", [], "old"),
            ("Nothing", [], ""),
            ("TexDay", ["x"], ""),
            ("TexDay", ["a1"], "old"),
            ("GetProperty", ["Nothing"], "old"),
        ];

        // An empty key leaves the old text, and an unknown key or an argument that does not fit
        // clears it. Where the lookup itself throws, as GetProperty does for an unknown name, the
        // label keeps the old text and the host logs no error.
        foreach (var (key, arguments, shown) in cases)
            Assert.Equal(shown, new Label("old", Style).Localized(key, arguments).AddTo(Root).Text);
        // These binders sit on a bare node with no label or sprite to write to, and must tolerate
        // the language change below.
        new Node().With(new LocaleTextMeshBinder("TexPlay")).With(new LocaleSpriteRenderBinder("TexPlay")).AddTo(Root);

        GlobalState.Instance.SetLocaleLanguage(LocalLanguage.French);
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void A_new_key_or_argument_shows_at_once_and_without_the_hook() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var announced = new List<ILocaleComponent>();
        // Set before the text is created, so its creation is announced. The two rebinds below must
        // not add to the list.
        GlobalState.Instance.OnLocaleComponentInitializer = announced.Add;
        var text = new LocaleText("TexDay", Style, "1").AddTo(Root);

        text.BindArguments("2");
        Assert.Equal("Day 2", text.Text);
        text.BindKey("TexWelcome");
        Assert.Equal("Welcome", text.Text);
        Assert.Same(text, Assert.Single(announced));
    });

    [Fact]
    public void A_picture_with_a_key_fails_once_and_keeps_its_own_picture() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var own = new Picture(Vector2.One, _ => { });
        var image = new LocaleImage("TexPlay", own).AddTo(Root);
        var raw = new LocaleRawImage("TexPlay", own).AddTo(Root);
        var sprite = new Sprite(own).With(new LocaleSpriteRenderBinder("TexPlay")).AddTo(Root);
        var keyless = new LocaleImage("", own).AddTo(Root);
        var announced = new List<ILocaleComponent>();
        // Installed after the components exist, so the list holds only what the language change
        // announces. The keyed pictures have no picture for their key and stay out of it.
        GlobalState.Instance.OnLocaleComponentInitializer = announced.Add;

        GlobalState.Instance.SetLocaleLanguage(LocalLanguage.French);

        Assert.Same(keyless, Assert.Single(announced));
        Assert.All([image.Picture, raw.Picture, sprite.Picture], picture => Assert.Same(own, picture));
        // One error for each of the three keyed components, counted over creation and the language
        // change together.
        Assert.Equal(3, host.Errors.Count);
        Assert.All(host.Errors, error => Assert.Contains("Can't find picture for key TexPlay", error));
    });
}
