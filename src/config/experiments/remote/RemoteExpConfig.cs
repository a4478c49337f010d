namespace Kestrow.Config;

/// <summary>The settings of an experiment whose group follows remote values.</summary>
public sealed class RemoteExpConfig : BasicExperimentConfig
{
    private const string GrouplessVariant = "After version v2.0.1, the `ExperimentGroup.Benchmark` has been deleted. "
        + "If this error occurs, please reconfigure the remote configuration experiment and try to run it again";

    /// <summary>In group order; all list the same keys in the same order.</summary>
    public VariantInfo[] variantInfos = [];

    public override bool Check()
    {
        if (!base.Check() || variantInfos is not [var first, ..])
            return false;

        if (variantInfos.Any(variant => variant.group == ExperimentGroup.Invalidate))
        {
            ExperimentLog.Error(GrouplessVariant);
            return false;
        }

        return variantInfos.All(variant =>
            variant.arguments is { Length: > 0 } && variant.arguments.Length == first.arguments.Length);
    }

    public override string ToString() => $"{nameof(variantInfos)}: {string.Join<VariantInfo>(',', variantInfos)}";
}

/// <summary>A group of a remote experiment, and the remote values that select it.</summary>
public sealed class VariantInfo
{
    public ExperimentGroup group;
    public Argument[] arguments = [];

    public override string ToString() => $"{group}({string.Join<Argument>("; ", arguments)})";
}

/// <summary>A remote key with the value that a variant expects of it.</summary>
public sealed record Argument(string? key, string? value)
{
    public string? K => key;

    public string? V => value;

    public override int GetHashCode() => unchecked((key?.GetHashCode() ?? 0) * 397) ^ (value?.GetHashCode() ?? 0);

    public override string ToString() => $"key: {key}, value: {value}";
}
