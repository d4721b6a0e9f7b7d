namespace Mosswick.Music;

/// <summary>The twenty layers of the folk dance.</summary>
internal enum FolkLayer
{
    mel_long_highflute, mel_long_altoflute, mel_long_crumhorn, mel_long_hurdygurdy, mel_long_bagpipe, mel_long_zourna,
    mel_short_highflute, mel_short_altoflute, mel_short_crumhorn, mel_short_hurdygurdy, mel_short_bagpipe, mel_short_zourna,
    percs_main, percs_add, percs_tambourine,
    acc_bagpipe, acc_long_crumhorn, acc_short_crumhorn, acc_hurdygurdy, acc_guitar,
}

/// <summary>The random choices of one run through a structure. Layers that share a choice play the same tune.</summary>
internal enum FolkChoice
{
    structure,
    melody_long_1, melody_long_2, melody_short_1, melody_short_2,
    acc_1, acc_2, acc_guitar_1, acc_guitar_2,
    percs, add, tambourine,

    /// <summary>There is only one drone.</summary>
    bagpipe,
}
