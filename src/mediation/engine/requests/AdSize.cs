namespace Kestrow.Mediation;

/// <summary>The size of a banner, in density-independent pixels.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize LeaderBoard = new(728, 90);

    public bool IsBannerOrLeaderBoard => this == Banner || this == LeaderBoard;
}
