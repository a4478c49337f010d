namespace Kestrow.Mediation;

/// <summary>
/// Decides whether this player gets no ads at all. The mediation asks the package that implements it.
/// </summary>
public interface IMediationBlocker
{
    bool ShouldBlockMediation();
}
