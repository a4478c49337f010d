using Pelmora.Game.Shell;

namespace Pelmora.Headless;

/// <summary>How a <see cref="GameDriver"/> boots the game. The defaults are a first launch.</summary>
public sealed record GameSetup : HeadlessOptions
{
    /// <summary>Progress that replaces whatever the data folder holds.</summary>
    public PreparedSave? Save { get; init; }

    /// <summary>Whole numbers, floats and texts put into the preferences before anything reads them.</summary>
    public Dictionary<string, object> Preferences { get; init; } = [];

    /// <summary>Runs before the loop starts: the place to set the phone's services.</summary>
    public Action? Install { get; init; }

    public bool IsDebugPackage
    {
        init => Identifier = value ? DebugIdentifier : ReleaseIdentifier;
    }
}

/// <summary>The progress of a returning player, who has had the starting gift.</summary>
/// <param name="Stage">The stage index, from 0; a level has two stages.</param>
public sealed record PreparedSave(int Stage = 0)
{
    public int Coins { get; init; }

    public int Screwdrivers { get; init; }

    public int Bombs { get; init; }

    public int Undos { get; init; }

    public int Resets { get; init; }

    /// <summary>Whether the prop guides and the request for a rating are behind the player.</summary>
    public bool HasSeenGuides { get; init; } = true;

    /// <summary>Whether the season-start, starter-pack, sign-in and VIP popups may open on the home screen.</summary>
    public bool ShowsDailyPopups { get; init; }

    internal SavesArchive ToRecord() => new()
    {
        levelId = Stage,
        beforLevelId = Stage,
        goldAmount = Coins,
        screwPropCount = Screwdrivers,
        bomPropCount = Bombs,
        undoCount = Undos,
        resetCount = Resets,
    };
}
