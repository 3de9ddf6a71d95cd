namespace Tilvoro.Account.Sync;

/// <summary>What the routines of a synchronisation wait for. Each leaves the loading overlay up when it ends.</summary>
internal static class SyncSteps
{
    private const int DefaultBatchSize = 20;

    public static Wait RaiseOverlay()
    {
        var isUp = false;
        LoadingPopup.Show(() => isUp = true);
        return Wait.Until(() => isUp);
    }

    public static Wait Tell(string message) => Wait.For(Box(message, answered: null));

    /// <summary>Tells of a failed request. No code means that no usable answer came.</summary>
    public static Wait Tell(ErrCode? code) => Tell(FailureBox.KeyOf(code).ToLocalizedText());

    public static Wait Ask(string question, Action<bool> answered) => Wait.For(Box(question, answered));

    /// <summary>Never ends: the restart takes the routine with it.</summary>
    public static Wait FailAndRestart(ErrCode? code)
    {
        LoadingPopup.Hide();
        FailureBox.ShowAndRestart(code);
        return Wait.Until(() => false);
    }

    /// <summary>Adds the account's profiles to the list, without any whose id could not name a file. A failure restarts the app.</summary>
    public static IEnumerable<Wait> ListServerProfiles(List<Profile> list)
    {
        embed_ProfileListAck? answer = null;
        WebServerManager.Instance.RequestEmbeddedProfileList(ack => answer = ack);
        yield return Wait.Until(() => answer is not null);
        list.AddRange(answer!.profiles?.Where(profile => ProfileFolder.IsUsableId(profile.profId)) ?? []);
        yield return RaiseOverlay();
    }

    /// <summary>The content database's number of that name, if it is one that a batch can have.</summary>
    public static int BatchSize(string constant) =>
        int.TryParse(MasterTableConstantValue.GetInfo(constant)?.ConstantText, out var size) && size > 0 ? size : DefaultBatchSize;

    public static void Trace(string line) => Debug.Log(line, DLogType.ProfileSync, force: true);

    public static IEnumerable<Wait> Traced(string name, IEnumerable<Wait> steps)
    {
        Trace($"Start {name}");
        yield return Wait.For(steps);
        Trace($"Finished {name}");
    }

    // The overlay goes meanwhile, or its offer to give up would appear while the adult reads.
    private static IEnumerable<Wait> Box(string message, Action<bool>? answered)
    {
        bool? isYes = null;
        LoadingPopup.Hide();
        MessageBoxPopup.ShowMessageBox(message, hasTwoButtons: answered is not null, () => isYes = true, () => isYes = false);
        yield return Wait.Until(() => isYes is not null);
        yield return RaiseOverlay();
        answered?.Invoke(isYes == true);
    }
}
