using System.Collections;

namespace Pelmora.Game.Shell;

/// <summary>Holds the screen while the store works on a purchase; the purchase manager opens and closes it.</summary>
public sealed class UIWaitingPayLogic : LogicBase
{
    internal Label point = null!;

    private const float SecondsPerDot = 0.5f;
    private const int MostDots = 3;

    private bool _loopDots = true;

    public override void OnLoad(LogicData data) => StartRoutine(AnimateDots());

    public override void OnUnload() => _loopDots = false;

    private IEnumerator AnimateDots()
    {
        while (_loopDots)
        {
            for (int dots = 1; dots <= MostDots; dots++)
            {
                point.Text = new string('.', dots);
                yield return new WaitForSeconds(SecondsPerDot);
            }
        }
    }
}
