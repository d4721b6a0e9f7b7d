/*
 * Lets regions of the scene work the church player: each zone hands its base class an action that
 * presses one of the player's buttons, and church_script exposes the player that the base keeps as
 * Target. A press replaces the earlier request instead of adding to it, because the player clears
 * its flags first. The sound does not switch at once, since the layer that plays is ended first.
 */
namespace Mosswick.Music;

/// <summary>A zone of the church layer player.</summary>
public abstract class ChurchZone(Action<church_music_master_script> request) : TriggerZone<church_music_master_script>(request)
{
    public church_music_master_script? church_script { get => Target; set => Target = value; }
}

public sealed class collider_baroque_choir() : ChurchZone(church => church.Choir_minor_OnClick());
public sealed class collider_medieval_organ_minor() : ChurchZone(church => church.Medieval_Organ_Minor_OnClick());
public sealed class collider_medieval_organ_major() : ChurchZone(church => church.Medieval_Organ_Major_OnClick());
public sealed class collider_baroque_organ_minor() : ChurchZone(church => church.Baroque_Organ_Minor_OnClick());
public sealed class collider_baroque_organ_major() : ChurchZone(church => church.Baroque_Organ_Major_OnClick());
public sealed class collider_cello_major() : ChurchZone(church => church.Baroque_Cello_Major_OnClick());
public sealed class collider_gregorian_chant() : ChurchZone(church => church.Gregorian_chant_OnClick());
public sealed class collider_gregorian_ensemble() : ChurchZone(church => church.Gregorian_music_OnClick());
public sealed class collider_stop_church_music() : ChurchZone(church => church.Stop_OnClick());

/// <summary>A zone that selects the dynamic organ at one of its intensities.</summary>
public abstract class DynamicOrganZone(int intensity) : ChurchZone(church =>
{
    church.Baroque_Organ_Dynamic_OnClick();
    /// <summary>
    /// Going from Soft (1) to Forte (3) only renews the organ's request, so the layer is not ended;
    /// the player reads the new value on its next step.
    /// </summary>
    church.Intensity = intensity;
});

public sealed class collider_dynamic_organ_soft() : DynamicOrganZone(ChurchDynamicOrgan.Soft);
public sealed class collider_dynamic_organ_medium() : DynamicOrganZone(ChurchDynamicOrgan.Medium);
public sealed class collider_dynamic_organ_fort() : DynamicOrganZone(ChurchDynamicOrgan.Forte);
public sealed class collider_dynamic_organ_fortissimo() : DynamicOrganZone(ChurchDynamicOrgan.Fortissimo);
