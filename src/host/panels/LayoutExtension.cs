namespace Kestrow.Host;

/// <summary>Shows and hides a group of widgets without taking it out of the layout.</summary>
public static class LayoutExtension
{
    public static void SetActive(this Widget canvasGroup, bool active)
    {
        canvasGroup.Alpha = active ? 1 : 0;
        canvasGroup.Interactable = active;
        canvasGroup.IgnoresInput = !active;
    }
}
