namespace Pelmora.Game.Shell;

/// <summary>Shakes the main camera. A shake replaces a running one unless that is of a higher level.</summary>
public static class ShakeManager
{
    private const string LogRule = "--------------------------------------------------------";
    private const float CameraDepth = -10;

    private static ShakeSettings? _shakeSettings;
    private static Camera? _camera;
    private static ShakeSession? _shakeSession;

    /// <summary>Raised with the camera's position whenever a shake has moved it.</summary>
    public static event Action<Vector3>? SyncEvent;

    public static void SaveSettings(GameSettings? settings)
    {
        _shakeSettings = GameSettings.Require(settings)._shakeSettings;
        GameSettings.Require(_shakeSettings, nameof(ShakeSettings));
    }

    /// <summary>The first request of a run only finds the camera.</summary>
    /// <param name="level">An index into the shake settings.</param>
    /// <param name="duration">0 takes the level's own.</param>
    public static void ShakeScreen(int level, float duration)
    {
        if (!GameManager.VibrateEnable)
            return;

        EngineLog.Info($"尝试启动震屏{level}{LogRule}");
        if (_shakeSettings?.GetConfig(level) is not { } config)
            return;

        if (_camera is null)
        {
            _camera = GameManager.MainCamera;
            EngineLog.Info($"震屏{level}失败，未获取到相机{LogRule}");
            return;
        }

        if (!AbortShakeScreen(level))
        {
            EngineLog.Info($"震屏{level}取消！当前有更高震屏正在进行中{LogRule}");
            return;
        }

        MoveCamera(Vector2.Zero);
        _shakeSession = new ShakeSession(level, Shake(config, duration > 0 ? duration : config.Duration));
        EngineLog.Info($"震屏{level}成功{LogRule}");
    }

    /// <summary>Makes way for a shake of a level.</summary>
    /// <returns>False when a stronger shake is running.</returns>
    public static bool AbortShakeScreen(int level)
    {
        if (_shakeSession?.Level > level)
            return false;

        _shakeSession?.Tween.Kill();
        _shakeSession = null;
        return true;
    }

    private static Tween Shake(ShakeConfig config, float duration)
    {
        int jolts = Math.Max(2, (int)(config.Vibrato * duration));
        var path = new Vector2[jolts + 1];
        float angle = Chance.Decoration.Range(0, 360);
        for (int i = 1; i < jolts; i++)
        {
            angle += 180 + Chance.Decoration.Range(-config.Randomness, config.Randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            float share = config.FadeOut ? 1 - (i - 1f) / jolts : 1;
            path[i] = new Vector2(cos * config.Strength.X, sin * config.Strength.Y) * share;
        }

        return Tween.Value(0, jolts, duration, Follow).Eased(config.ShakeEase).OnComplete(OnCompleted);

        void Follow(float progress)
        {
            int jolt = Math.Clamp((int)progress, 0, jolts - 1);
            MoveCamera(Vector2.Lerp(path[jolt], path[jolt + 1], progress - jolt));
        }
    }

    private static void OnCompleted()
    {
        _shakeSession = null;
        MoveCamera(Vector2.Zero);
    }

    private static void MoveCamera(Vector2 position)
    {
        _camera!.Position = position;
        SyncEvent?.Invoke(new Vector3(position, CameraDepth));
    }

    private sealed record ShakeSession(int Level, Tween Tween);
}
