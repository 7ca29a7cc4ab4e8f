namespace Pomvale.Features.Windows;

// The families of tabs. Opening one tab closes the others of its family.

public struct MainTabsMarker;

public struct GoblinTabsMarker;

public struct HermitTabsMarker;

public struct DwarfTabsMarker;

// Each of the rest names a window, and ties to it the buttons that carry the same marker.
// The two skill pages are named by the tags of their trees.

public struct CursorMarker;

public struct GoblinsMarker;

public struct WindowHermitMarker;

public struct DwarfMarker;

public struct GoblinsUpgradeMarker;

public struct GoblinsStatisticsMarker;

public struct HermitUpgradesMarker;

public struct HermitStatsMarker;

public struct DwarfUpgradesMarker;

public struct DwarfSkillsMarker;

public struct DwarfStatisticMarker;

public struct StatisticsMarker;

public struct BankMarker;

public struct LabMarker;

public struct SelectorMarker;

public struct BonusRewardMarker;

public struct RestorePurchasesMarker;

public struct DestroyedButtonRewardMarker;

public struct IdleRewardMarker;

public struct StartChallengeMarker;

public struct FirstStartChallengeMarker;

public struct EndChallengeMarker;

public struct SkillsMarker;

public struct MergeInfoMarker;

public struct GoblinsFullMarker;

public struct SubscriptionsMarker;

public struct LoadingScreenMarker;
