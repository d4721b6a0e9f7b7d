/*
 * Ties regions of the scene to the score's click handlers: each zone hands its base an action that
 * calls the matching handler on the player held in Target. Moods, levels, beds and the stop have
 * their own zones, and two classes pass no action at all.
 */
namespace Mosswick.Music;

/// <summary>
/// The action is optional so that a zone can do nothing, or do its work in an override instead.
/// </summary>
public abstract class VelmoraZone(Action<velmora_pro>? request = null) : TriggerZone<velmora_pro>(request)
{
    /// <summary>
    /// Another name for Target with no storage of its own, so setting either changes both.
    /// </summary>
    public velmora_pro? velmora_script { get => Target; set => Target = value; }
}

public sealed class adventure_collider() : VelmoraZone(player => player.Adventure_onClick());

public sealed class dark_collider() : VelmoraZone(player => player.Dark_onClick());

public sealed class heroic_collider() : VelmoraZone(player => player.Heroic_onClick());

public sealed class happy_collider() : VelmoraZone(player => player.Happy_onClick());

public sealed class mysterious_collider() : VelmoraZone(player => player.Mysterious_onClick());

public sealed class sad_collider() : VelmoraZone(player => player.Sad_onClick());

public sealed class battle_collider() : VelmoraZone(player =>
{
    player.Battle_onClick();
    /// <summary>
    /// Battle has no soft or med clips, so the mood alone could leave nothing of its own to hear at
    /// another level.
    /// </summary>
    player.Forte_onClick();
});

public sealed class soft_collider2() : VelmoraZone(player => player.Soft_onClick());

public sealed class med_collider2() : VelmoraZone(player => player.Med_onClick());

public sealed class forte_collider2() : VelmoraZone(player => player.Forte_onClick());

public sealed class stop_collider2() : VelmoraZone(player => player.Stop_onClick());

public sealed class ambiant_dark_collider() : VelmoraZone(player => player.Ambiant_Dark_onClick());

public sealed class ambiant_harp_collider() : VelmoraZone(player => player.Ambiant_Harp_onClick());

public sealed class ambiant_baroque_guitar() : VelmoraZone(player => player.Ambiant_Baroque_Guitar_onClick());

/// <summary>Keeps asking for the light bed while anything stays inside, so no other choice lasts until that has left.</summary>
public sealed class ambiant_collider : VelmoraZone
{
    protected override void OnContactStay(SceneObject other)
    {
        // Without a target the contact is ignored; otherwise each call replaces the whole request
        // with the light bed.
        if (Target.Exists()) Target.Ambiant_Light_onClick();
    }
}

/// <summary>A blank zone, which asks for nothing.</summary>
public sealed class collider_default2 : VelmoraZone;
