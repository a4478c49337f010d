namespace Pelmora.Game.Shell;

/// <summary>A link of a singly linked list, as used for reward lists.</summary>
public sealed class Node<T>(T value)
{
    public T Value { get; } = value;

    public Node<T>? Next { get; set; }

    public bool HasNext() => Next is not null;

    /// <summary>Inserts a value directly after this link, ahead of the rest of the chain.</summary>
    public void Prepend(T value) => Next = new Node<T>(value) { Next = Next };

    /// <summary>Replaces the rest of the chain by one value and returns its link.</summary>
    public Node<T> Append(T value) => Next = new Node<T>(value);

    public int Count() => Values().Count();

    /// <summary>The values from this link to the end of the chain.</summary>
    public IEnumerable<T> Values()
    {
        for (var node = this; node is not null; node = node.Next)
        {
            yield return node.Value;
        }
    }
}

/// <summary>A link of a singly linked list of coloured ids.</summary>
public sealed class IdNode(int value, int color)
{
    public readonly int color = color;

    public int Value { get; } = value;

    public IdNode? Next { get; set; }

    public bool HasNext() => Next is not null;
}

/// <summary>Grows a chain that may not exist yet; the new value goes directly after the head.</summary>
public static class NodeExtension
{
    public static Node<T> Link<T>(this Node<T>? node, T value)
    {
        if (node is null)
        {
            return new Node<T>(value);
        }

        node.Prepend(value);
        return node;
    }

    public static IdNode Link(this IdNode? node, int component, int color)
    {
        var link = new IdNode(component, color) { Next = node?.Next };
        if (node is null)
        {
            return link;
        }

        node.Next = link;
        return node;
    }
}
