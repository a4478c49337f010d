namespace Vorn.Annotation;

/// <summary>Marks a panel class, of either box, to be found and given a tab.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DebugInjectorAttribute : Attribute;
