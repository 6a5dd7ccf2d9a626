// STUB
namespace HexFleet.Screens.Fleet;

/// <summary>
/// A screen with a bare layout; SetRoleAttrib neither keeps nor shows the role.
/// </summary>
public sealed class MyRoleAttrib : BaseGui
{
    public const string GuiName = "MyRoleAttrib";

    public void SetRoleAttrib(Role role, bool view) { }

    protected override Widget BuildLayout() => new();
}
