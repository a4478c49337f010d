namespace Pelmora.Game.Shell;

/// <summary>Something drawn whose look is driven by named numbers.</summary>
public interface IMaterial
{
    void SetFloat(string property, float value);
}

/// <summary>Tells a material in every frame how long its effect has been running.</summary>
/// <param name="material">None takes the node that the component is on, if that is a material.</param>
public sealed class C4VFXShaderHelper(IMaterial? material = null) : Component
{
    public const string c_Prop_PastTime = "_PastTime";

    private IMaterial? m_Mat = material;
    private double m_StartTime;

    protected override void Awake() => m_Mat ??= Node as IMaterial;

    protected override void Start() => m_StartTime = Time.Now;

    protected override void Update() => m_Mat?.SetFloat(c_Prop_PastTime, (float)(Time.Now - m_StartTime));
}
