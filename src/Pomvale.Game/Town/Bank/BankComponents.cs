namespace Pomvale.Features.Town;

/// <summary>On the row that sells room in the bank.</summary>
public record struct BankCapComponent(Stat cap, UpgradeConfig about);

/// <summary>On the row that sells the rate at which the bank fills.</summary>
public record struct BankMoneyGainComponent(Stat gain, UpgradeConfig about);

public record struct BankWindowComponent(Widget upgradesParent, Label bankValue, Image bankValueProgress);

/// <summary>A bar outside the window that shows how full the bank is.</summary>
public record struct BankBarComponent(Image image);

/// <summary>The button that empties the bank.</summary>
public struct BankGetMarker;

/// <summary>On a bar, from when the bank is full until it is emptied.</summary>
public struct FullBankMarker;
