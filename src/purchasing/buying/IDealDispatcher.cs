namespace Kestrow.Purchasing;

/// <summary>Takes the game's report on handing out the goods. Only the first report counts.</summary>
public interface IDealDispatcher
{
    void Success();

    void Failed(string reason);
}
