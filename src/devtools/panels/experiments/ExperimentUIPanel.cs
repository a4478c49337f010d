/*
 * Shows a card list of the opened experiments, or a centred notice when there is nothing to list.
 * OnCreateView stores the parent and calls Reload, which each card also gets as its callback. If
 * the client is not ready at OnInitialized, a routine polls until it is and then reloads the view.
 */
using System.Collections;
using Kestrow.Config;
using Kestrow.Host;

namespace Pelmora.DevTools;

/// <summary>Lists the opened experiments and forces them into groups.</summary>
[DebugInjector]
public sealed class ExperimentUIPanel : IUIDebugPanel
{
    private const float ItemHeight = 260;

    private ListView<ExperimentItem, ExperimentCard>? _list;
    private Widget? _parent;
    private Routine? _wait;
    private bool _isEnabled;

    public string Title => "分组实验";

    public int Priority => 70;

    public int Height => 800;

    public void OnInitialized()
    {
        if (!ExperimentClient.IsInitialized)
            _wait = IContext.KestrowContext.Instance.StartRoutine(ShowOnceInitialized());
    }

    public void OnEnable() => _isEnabled = true;

    public void OnCreateView(Widget parent)
    {
        _parent = parent;
        Reload();
    }

    public void OnDisable() => _isEnabled = false;

    public void OnDestroy() => IContext.KestrowContext.Instance.StopRoutine(_wait);

    private IEnumerator ShowOnceInitialized()
    {
        while (!ExperimentClient.IsInitialized)
            yield return null;

        // Initialization can finish before a view exists or while the panel is disabled. Reload
        // needs _parent, so it is skipped then.
        if (_isEnabled && _parent is not null)
            Reload();
    }

    private void Reload()
    {
        // The list widget is made once and reused; later calls only swap its items.
        _list ??= new(ItemHeight, () => new ExperimentCard(Reload), (card, item) => card.Bind(item));
        _list.Items = ExperimentItem.AllOpened();
        _list.Refresh();

        _parent!.Clear();
        if (ExperimentClient.IsInitialized && _list.Items.Count > 0)
        {
            _parent!.Add(_list.Filling());
            return;
        }

        string notice = ExperimentClient.IsInitialized ? "当前分组实验为空..." : ExperimentItem.NotInitialized;
        _parent!.Add(new Widget { UIFactory.CreateSubLabel(notice).Anchored(Anchor.Centre) }.Filling());
    }
}
