using HexFleet.Game.Tables.Texts;
using HexFleet.Shell.Gui;

namespace HexFleet.Game.Account;

// What the newcomer's guide has taught, and whether the account is ready for its next lesson.
public sealed partial class Player
{
    /// <summary>The ids of the steps done for good.</summary>
    public List<int> completedGuide = [];

    /// <summary>The aliases of the steps done in this run only.</summary>
    public List<string> completedTempGuide { get; } = [];

    /// <summary>Whether the player asked for the guide at the login.</summary>
    public bool NeedGuide { get; set; }

    public bool IsCompletedGuide(int classId) => completedGuide.Contains(classId);

    public void addCompletedGuide(int classId) => AddOnce(completedGuide, classId);

    public bool isCompletedGroupGuide(string group) =>
        completedGuide.Exists(id => GuideD.Instance.GetGuideTemplate(id)?.Group == group);

    public bool isIsCompletedTempGuide(string AliasName) => completedTempGuide.Contains(AliasName);

    public void addCompletedTempGuide(string AliasName) => AddOnce(completedTempGuide, AliasName);

    /// <summary>Routes come after formation, once there are more ships than one fleet holds.</summary>
    public bool CanGuideRoute() =>
        !isCompletedGroupGuide("RouteGuide")
        && isCompletedGroupGuide("FormGuide")
        && GetAllRoles().Count > maxRoleCount;

    public bool CanGuideRepair() =>
        isCompletedGroupGuide("MaintainGuideFirst")
        && myRoles.Concat(myGuardRoles).Any(role => role.Hp != role.MaxHp || role.RemainderAmmo != role.Ammo);

    public bool CanEquipGuide() => !GuiManager.Instance.IsOpen("CombatGui");
}
