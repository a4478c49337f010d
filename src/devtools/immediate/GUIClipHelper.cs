namespace Vorn.List;

/// <summary>Tells a long list which part of it shows.</summary>
public static class GUIClipHelper
{
    /// <summary>The part of the innermost scroll view's content that is in view, in design units.</summary>
    public static SKRect VisibleRect
    {
        get
        {
            var view = Gui.Surface.Container.FindInParents<ScrollView>()!;
            var size = (view.Size - view.Padding.Total) / Gui.Surface.DesignScale;
            return SKRect.Create(0, view.ScrollPosition / Gui.Surface.DesignScale, size.X, size.Y);
        }
    }
}
