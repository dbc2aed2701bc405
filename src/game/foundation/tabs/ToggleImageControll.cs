/*
 * Passes the toggle's state on to the check mark's pictures, at the start and at every change;
 * without a toggle they stay as they are.
 */
namespace Ribbonfall.Game;

/// <summary>Shows the children of "Background/Checkmark" only while its object's toggle is on.</summary>
public class ToggleImageControll : Component
{
    public Toggle? m_toggle;

    protected SceneObject m_checkMark = null!;

    public void ControllCheckChildlen(bool isOn)
    {
        foreach (var picture in m_checkMark.Children)
            picture.Active = isOn;
    }

    protected override void OnCreate()
    {
        m_toggle = Owner.TryGet<Toggle>();
        m_toggle?.ValueChanged += ControllCheckChildlen;
        m_checkMark = Find("Background/Checkmark");
    }

    protected override void OnStart()
    {
        // ValueChanged tells of changes only, so the starting state is applied here.
        if (m_toggle is not null)
            ControllCheckChildlen(m_toggle.IsOn);
    }
}
