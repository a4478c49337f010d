namespace Pelmora.Tools.Bench;

/// <summary>The times of one frame of the game and of the bare loop's frame that followed it.</summary>
internal readonly record struct FrameSample(double Game, double Bare, long Bytes, int Sprites)
{
    public bool IsMoving { get; init; }

    /// <summary>False for the frames in which a screw is raised, sent off or driven in.</summary>
    public bool IsSteady { get; init; }
}

/// <summary>The time of one undrawn frame, and the part of it that the physics library took.</summary>
internal readonly record struct StepSample(double Whole, double Solver);

/// <summary>The time from asking for a stage to its first frame, and the resident memory after it.</summary>
internal sealed record StageSample(string Label, double Load, double Megabytes);
