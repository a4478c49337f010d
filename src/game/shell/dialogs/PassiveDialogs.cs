namespace Pelmora.Game.Shell;

/// <summary>Holds the screen while an advertisement loads; the ad manager opens and closes it.</summary>
public sealed class UIADLoadingLogic : LogicBase;

/// <summary>The behaviour for a failed-purchase layout that needs no rules of its own.</summary>
public sealed class UIBuyFailureLogic : LogicBase;

/// <summary>The behaviour for a guide layout that needs no rules of its own.</summary>
public sealed class UIGuideDialog : LogicBase;
