namespace Mosswick.Music;

/// <summary>The request flags of the church layer player, and the buttons that write them.</summary>
public abstract class ChurchRequests : PhraseSequencer
{
    public bool choir_minor, medieval_organ_minor, medieval_organ_major, baroque_organ_minor, baroque_organ_major;
    public bool baroque_cello_major, gregorian_chant, gregorian_music, dynamic_organ;

    /// <summary>That of the dynamic organ, from 1 to 4. Any other value counts as the nearest of these.</summary>
    public float Intensity = 1;

    public void Choir_minor_OnClick() => Select(out choir_minor);

    public void Medieval_Organ_Minor_OnClick() => Select(out medieval_organ_minor);

    public void Medieval_Organ_Major_OnClick() => Select(out medieval_organ_major);

    public void Baroque_Organ_Minor_OnClick() => Select(out baroque_organ_minor);

    public void Baroque_Organ_Major_OnClick() => Select(out baroque_organ_major);

    public void Baroque_Organ_Dynamic_OnClick() => Select(out dynamic_organ);

    public void Baroque_Cello_Major_OnClick() => Select(out baroque_cello_major);

    public void Gregorian_chant_OnClick() => Select(out gregorian_chant);

    public void Gregorian_music_OnClick() => Select(out gregorian_music);

    /// <summary>There is no such layer, so the one that plays ends and nothing follows.</summary>
    public void Baroque_Cello_Minor_OnClick() => Select(out _);

    /// <summary>Starts nothing more. The layer stays marked as playing, and owes its ending to the next start.</summary>
    public void Stop_OnClick()
    {
        ClearRequests();
        start = first_run = false;
    }

    private void Select(out bool request)
    {
        ClearRequests();
        start = request = true;
    }

    private void ClearRequests()
    {
        choir_minor = medieval_organ_minor = medieval_organ_major = baroque_organ_minor = baroque_organ_major = false;
        baroque_cello_major = gregorian_chant = gregorian_music = dynamic_organ = false;
    }
}
