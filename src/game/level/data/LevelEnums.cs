namespace Pelmora.Game.LevelPlay;

/// <summary>Whether a hole is open from the start or has to be earned.</summary>
public enum HoleSelect
{
    [Transfer("普通孔位")] HOLE_NORMAL = 0,
    [Transfer("激励孔位")] HOLE_REWARD = 1,
}

/// <summary>Whether a screw is locked and, if so, which look its lock and key share.</summary>
public enum LockState
{
    None = 0,
    First = 1,
    Secend = 2,
    Thrid = 3,
}

/// <summary>Whether a board is made of geometric plates or shows a figure.</summary>
public enum LevelMode
{
    [Transfer("普通关卡")] SCREW_NORMAL = 0,
    [Transfer("趣味关卡")] SCREW_FUN = 1,
}

/// <summary>Which of the screwdriver and the bomb the prop bar offers.</summary>
public enum PropsSelect
{
    [Transfer("均不显示")] Nothing = 0,
    [Transfer("螺丝刀")] Screwdirve = 1,
    [Transfer("炸弹")] Bomb = 2,
    [Transfer("全部显示")] Both = 3,
}
