namespace Kestrow.Host;

/// <summary>Marks a start-up method; within one phase, the higher priority is called first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AutoInitializerAttribute(int priority) : Attribute
{
    public int Priority { get; } = priority;
}

/// <summary>Names the phase in which the start-up registry calls a method, or a class's <c>OnInitialized</c>.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Class)]
public sealed class RegistryTypeAttribute(LoadPhase loadType) : Attribute
{
    public LoadPhase LoadType { get; } = loadType;
}

/// <summary>Marks a method of the start-up registry that hangs on a load hook of the engine itself.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EngineHookAttribute : Attribute;

/// <summary>Marks a package for the manifest, which lists packages in ascending order.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PackageInjectorAttribute : Attribute
{
    public int CallbackOrder { get; set; }
}

/// <summary>The kinds of build.</summary>
[Flags]
public enum BuildTarget
{
    Editor = 1,
    Android = 2,
    IPhonePlayer = 4,
}

/// <summary>Names the builds that include a package.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PackageBuildTarget : Attribute
{
    public BuildTarget Target { get; set; } = BuildTarget.Editor | BuildTarget.Android | BuildTarget.IPhonePlayer;
}
