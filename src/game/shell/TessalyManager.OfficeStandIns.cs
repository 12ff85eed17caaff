/*
 * Gives the office and shop fields real nodes, so that code which tests or hides them works.
 */
namespace Tessaly.Shell;

// Empty pages, until the office and the shop are built.
public sealed partial class TessalyManager
{
    public Node officePanel = null!, shopPanel = null!, officeGroupObj = null!, invenGroupObj = null!, tutoPanel2 = null!;

    /// <summary>
    /// Four fields share one hidden node; working out its shown argument also makes tutoPanel2,
    /// whose Active is false.
    /// </summary>
    public void AddOfficeStandIns(MainScene scene) =>
        officePanel = shopPanel = officeGroupObj = invenGroupObj = scene.Canvas.AddLayer("office", shown: false).AddLayer("empty", shown: (tutoPanel2 = new Node { Active = false }).Active);

    public void showOfficePanel() { }

    public void showShopPanel_delay() { }

    public void editModeOff() { }
}
