namespace Pelmora.Game.LevelPlay;

/// <summary>The label that a level editor shows for a member of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransferAttribute(string meaning) : Attribute
{
    public readonly string meaning = meaning;
}
