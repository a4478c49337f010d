using System.Globalization;
using Pelmora.Game.Shell;

namespace Pelmora.Scripts.DebugTools;

/// <summary>The stage that a level jump goes to, counted from 1. Until one is chosen it is the player's own.</summary>
internal sealed class StageChoice
{
    private int? _chosen;

    public bool IsChosen => _chosen is not null;

    public int Number => _chosen ?? GameManager.Role.CurrentLevel + 1;

    public string Text => Number.ToString(CultureInfo.InvariantCulture);

    public void Step(int by) => _chosen = (int)Math.Clamp((long)Number + by, 1, int.MaxValue);

    /// <summary>Takes a typed number; any other text is ignored.</summary>
    public void Type(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int number))
            _chosen = number;
    }
}
