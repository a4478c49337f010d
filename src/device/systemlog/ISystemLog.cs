namespace Pelmora.Device;

/// <summary>The phone's log. Any thread may write to it.</summary>
public interface ISystemLog
{
    /// <param name="priority">From 2, verbose, to 7, assert.</param>
    void Println(int priority, string tag, string message);
}
