using Pelmora.Device;
using Pelmora.Game.Meta;
using Pelmora.Game.UI;

namespace Pelmora.Tools.Gallery;

/// <summary>Reads what is on the screen for faults of lettering and layout, without drawing it.</summary>
internal static class ScreenProof
{
    private const float SmallestText = 34;
    private const float SmallestTarget = 96;

    /// <summary>In screen units. A line's box is a little larger than its letters.</summary>
    private const float Slack = 4;

    private static readonly Box WholeScreen = Box.Around(Vector2.Zero, Screen.Size);

    /// <summary>The texts that show, whether or not a dialog lies over them.</summary>
    public static IEnumerable<Label> Texts => Shown<Label>().Where(label => label.Text.Length > 0);

    /// <param name="isForPlayers">False allows the small print and small buttons of the developer tools.</param>
    public static IEnumerable<string> Faults(bool isForPlayers = true)
    {
        Label[] texts = [.. Texts];
        var ofTexts = texts.SelectMany(label => LetteringFaults(label, isForPlayers)
            .Concat(PlacementFaults(label, BoxOf(label), isForPlayers))
            .Concat(isForPlayers ? Collisions(label, texts) : [])
            .Select(fault => $"{Quote(label)} {fault}"));
        var ofButtons = Shown<Button>().SelectMany(button => TargetFaults(button, isForPlayers)
            .Select(fault => $"{button} {string.Join(' ', button.FindAll<Label>().Take(1).Select(Quote))} {fault}"));
        return ofTexts.Concat(ofButtons);
    }

    private static IEnumerable<string> LetteringFaults(Label label, bool isForPlayers)
    {
        var block = label.Block;
        if (block.HasMissingGlyph)
            yield return "has a character that no font has";
        if (isForPlayers && block.FontSize < SmallestText)
            yield return $"is only {block.FontSize:0.#} units high";
        if (isForPlayers && block.BreaksWord)
            yield return "has a broken word";
    }

    private static IEnumerable<string> TargetFaults(Button button, bool isForPlayers)
    {
        var box = OnScreen(button, button.LocalBounds);

        // "Tap anywhere" is a button as large as the screen.
        if (Holds(box, WholeScreen))
            return [];

        var target = OnScreen(button, button.HitBox).Size;
        var faults = PlacementFaults(button, box, isForPlayers);
        return isForPlayers && Math.Min(target.X, target.Y) < SmallestTarget - Slack
            ? faults.Append($"answers on only {target.X:0} x {target.Y:0} units")
            : faults;
    }

    private static IEnumerable<string> PlacementFaults(Widget widget, Box box, bool isForPlayers)
    {
        bool isFramed = true;
        for (var inner = widget; inner.Parent is Widget outer; inner = outer)
        {
            var room = OnScreen(outer, outer.LocalBounds);
            if (outer is ScrollView scroll)
            {
                // Whatever lies within the content can be scrolled into view.
                room = room.Union(OnScreen(scroll.Content, scroll.Content.LocalBounds));
                if (!Holds(room, box))
                    yield return "is cut off by its list";
                yield break;
            }

            // What floats, such as a badge or a caption under an icon, is meant to reach out of its parent.
            isFramed &= !inner.Floats;
            if (outer.ClipsChildren && !Holds(room, box))
                yield return $"is cut off by {outer}";
            else if (isFramed && outer is Surface or SlabButton or DialogFrame && !Holds(room, box))
                yield return $"reaches out of {outer}";
        }

        if (!Holds(WholeScreen, box))
            yield return "leaves the screen";
        else if (isForPlayers && box.Min.Y < WholeScreen.Min.Y + Screen.BannerHeight - Slack && !IsOfThePhone(widget))
            yield return "hides under the banner";
    }

    /// <summary>Texts of one sheet that run into each other. Layers of one lettering lie exactly on top.</summary>
    private static IEnumerable<string> Collisions(Label label, Label[] texts)
    {
        var box = BoxOf(label);
        return
            from other in texts.SkipWhile(other => other != label).Skip(1)
            where SheetOf(other) == SheetOf(label)
            let otherBox = BoxOf(other)
            let shared = box.Intersect(otherBox).Size
            where Math.Min(shared.X, shared.Y) > 3 * Slack && Vector2.Distance(box.Centre, otherBox.Centre) > 3 * Slack
            select $"runs into {Quote(other)}";
    }

    /// <summary>The nearest ancestor that lies over or under its surroundings as a whole.</summary>
    private static Node? SheetOf(Node node) =>
        node is ScrollView or BasePopup or { SortingOrder: not null } || node.Parent is null
            ? node
            : SheetOf(node.Parent);

    private static bool IsOfThePhone(Widget widget) => widget.FindInParents<Canvas>() is PhonePage or BannerStrip;

    private static IEnumerable<T> Shown<T>() where T : Widget =>
        SceneManager.Loaded.SelectMany(scene => ShownUnder(scene.Root)).OfType<T>();

    private static IEnumerable<Node> ShownUnder(Node node) =>
        node is { Active: true, Alpha: > 0, Scale.X: > 0 } ? node.Children.SelectMany(ShownUnder).Prepend(node) : [];

    private static Box BoxOf(Label label) => OnScreen(label, label.TextBounds);

    private static Box OnScreen(Widget widget, Box local) =>
        local.Transform(widget.WorldMatrix * Matrix3x2.CreateScale(Screen.UnitsPerWorldUnit));

    private static bool Holds(Box outer, Box inner) =>
        outer.DistanceTo(inner.Min) <= Slack && outer.DistanceTo(inner.Max) <= Slack;

    private static string Quote(Label label) => $"\"{string.Join('|', label.Block.Lines)}\"";
}
