using System.Globalization;
using static Tilvoro.App.Persistence.UtilFileReader;

namespace Tilvoro.Account.Profiles;

/// <summary>
/// A folder with one line file for each profile, named after its id, and the log of those deleted. Its path ends with "/". In the
/// app's own folder each file has a spare copy beside it; a folder shared with other apps is left as they wrote it.
/// </summary>
public sealed class ProfileFolder(string path, bool isShared = false)
{
    private const string Extension = ".profile";
    private const string SpareSuffix = ".spare";
    private const int FieldCount = 7;
    private const string DeleteLogName = "DeleteProfileInfos" + Extension;

    private string DeleteLog => path + DeleteLogName;

    /// <summary>Whether the id can name a file here, and a folder or file anywhere else that is kept per profile.</summary>
    public static bool IsUsableId(string id) =>
        PathSegment.IsPlain(id) && PathSegment.IsPlain(id + Extension)
            && !DeleteLogName.Equals(id + Extension, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The profiles here and in the folders below. A file that cannot be read just now is passed over, and so is a damaged one
    /// in a shared folder. In the app's own folder a damaged file is set aside, and its child comes back from the spare, or else
    /// under the id that names the file, so that its progress is found.
    /// </summary>
    public List<ProfileInfo> Load() =>
        [.. (OrAbsent(() => ProfileFilesIn(path).ToList()) ?? []).Select(Read).OfType<ProfileInfo>()];

    /// <summary>
    /// The app removes a spare before its file, so a file that is gone beside a sound spare was lost: it is written again from
    /// the spare, and then found like the others.
    /// </summary>
    private void TakeBackLostFiles(string folder)
    {
        foreach (var spare in Files.In(folder).Where(file => file.EndsWith(Extension + SpareSuffix)))
        {
            var file = spare[..^SpareSuffix.Length];
            if (Files.Exists(file) || ReadChecked(spare, Path.GetFileNameWithoutExtension(file)).Profile is not { } kept)
                continue;

            if (Attempt(() => Files.SaveLines(file, [kept.ToLine()])))
                DamagedFiles.Note(file, "the profile is missing, so it is taken back from its spare");
        }
    }

    /// <summary>
    /// The current child, whose file is gone with its spare in the app's own folder and whom the deletion log does not hold, was
    /// lost: that is noted, and while the child still has progress it comes back under its id with a new name, so that the
    /// progress is found. None when the child was not lost, or had nothing to come back for.
    /// </summary>
    public ProfileInfo? TakeBackLostCurrent(string id, bool hasProgress)
    {
        const string Lost = "the current child's profile is missing with its spare";
        var file = path + id + Extension;
        if (isShared || !IsUsableId(id) || OrAbsent(() => (bool?)(Files.Exists(file) || Files.Exists(file + SpareSuffix))) is not false
            || ReadDeleteLog()?.Any(deleted => deleted.profile_ID == id) == true)
            return null;

        if (!hasProgress)
        {
            DamagedFiles.Note(file, $"{Lost}, and it has no progress, so another child is current");
            return null;
        }

        var kept = StandIn(id);
        DamagedFiles.Note(file, Attempt(() => Write(file, kept))
            ? $"{Lost}, so the child is kept under its id with a new name, and its progress with it"
            : $"{Lost}; the child is kept under its id for this run, as the profile cannot be written");
        return kept;
    }

    /// <summary>False when the disk or the id does not allow it; any earlier file is then still whole.</summary>
    public bool Save(ProfileInfo profile) => IsUsableId(profile.profile_ID)
        && Attempt(() => Write(path + profile.profile_ID + Extension, profile));

    public bool Delete(ProfileInfo profile) => IsUsableId(profile.profile_ID) && Attempt(() =>
    {
        SDCardDeleteFile(profile.profile_ID + Extension + SpareSuffix, path);
        SDCardDeleteFile(profile.profile_ID + Extension, path);
    });

    /// <summary>In the order of deletion; none when there is no log.</summary>
    public List<ProfileInfo>? ReadDeleteLog() => Files.Exists(DeleteLog)
        ? OrAbsent(() => Files.ReadLines(DeleteLog))?.Select(FromLine).OfType<ProfileInfo>().ToList()
        : null;

    public void AppendToDeleteLog(string line) =>
        Attempt(() => Files.SaveLines(DeleteLog, [.. Files.Exists(DeleteLog) ? Files.ReadLines(DeleteLog) : [], line]));

    public void RemoveDeleteLog() => Attempt(() => Files.Delete(DeleteLog));

    private IEnumerable<string> ProfileFilesIn(string folder)
    {
        if (!Files.FolderExists(folder))
            return [];

        if (!isShared)
            TakeBackLostFiles(folder);
        return Files.In(folder).Where(file => file.EndsWith(Extension) && !file.Contains(DeleteLogName))
            .Concat(Files.FoldersIn(folder).SelectMany(ProfileFilesIn));
    }

    private void Write(string file, ProfileInfo profile)
    {
        Files.SaveLines(file, [profile.ToLine()]);
        if (!isShared)
            Files.SaveLines(file + SpareSuffix, [profile.ToLine()]);
    }

    private ProfileInfo? Read(string file)
    {
        if (isShared)
            return OrAbsent(() => FromLine(FirstLineOf(file) ?? ""));

        var id = Path.GetFileNameWithoutExtension(file);
        var (isReachable, stored) = ReadChecked(file, id);
        if (stored is not null || !isReachable)
            return stored;

        var spare = Files.Exists(file + SpareSuffix) ? ReadChecked(file + SpareSuffix, id).Profile : null;
        var kept = spare ?? (IsUsableId(id) ? StandIn(id) : null);
        if (kept is null)
        {
            DamagedFiles.SetAside(file, "the profile line fails its checks, and its name is no id");
            return null;
        }

        var outcome = spare is null ? "no spare is whole, so the child is kept under its id with a new name" : "its spare is used";
        if (DamagedFiles.SetAside(file, $"the profile line fails its checks; {outcome}"))
            Attempt(() => Write(file, kept));
        return kept;
    }

    // The child's id is what its progress is filed under; a name and a picture can be chosen again.
    private static ProfileInfo StandIn(string id) => new(
        id, ProfileInfo.ImageName(0), ProfileInfo.Gender.NONE, "ACCOUNT_GUEST".ToLocalizedText(), "", createTime: 0, updateTime: 0);

    /// <summary>
    /// Not reachable when the disk would not give the file up, twice; none when its line fails the checks. A line is read a
    /// second time before it counts as damaged, since a child passed over makes another one current.
    /// </summary>
    private static (bool IsReachable, ProfileInfo? Profile) ReadChecked(string file, string id)
    {
        var outcome = (IsReachable: false, Profile: (ProfileInfo?)null);
        for (var attempt = 0; attempt < 2 && outcome.Profile is null; attempt++)
        {
            try
            {
                var line = FirstLineOf(file) ?? "";
                outcome = (true, IsSound(line, id) ? new ProfileInfo(line) : null);
            }
            catch (InvalidDataException)
            {
                outcome = (true, null);
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                Debug.LogWarning($"A profile cannot be read just now: {error.Message}", DLogType.Warning, force: true);
            }
        }

        return outcome;
    }

    /// <summary>What <see cref="ProfileInfo.ToLine"/> writes for this id: every field in its place and of its kind.</summary>
    private static bool IsSound(string line, string id) =>
        line.Split(';') is { Length: FieldCount } fields && fields[0] == id && IsUsableId(id)
        && !line.Any(letter => letter == '\uFFFD' || char.IsControl(letter))
        && (fields[2] is "" || Enum.TryParse<ProfileInfo.Gender>(fields[2], out _) && !int.TryParse(fields[2], out _))
        && fields[4..].All(number => number is "" || long.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _));

    private static ProfileInfo? FromLine(string line) =>
        line.Contains(';') && new ProfileInfo(line) is var profile && IsUsableId(profile.profile_ID) ? profile : null;
}
