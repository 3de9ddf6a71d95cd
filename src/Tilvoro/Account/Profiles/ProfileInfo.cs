using System.Numerics;

namespace Tilvoro.Account.Profiles;

/// <summary>One child. Managers hand out the record they hold, so a change to it shows everywhere at once.</summary>
public sealed class ProfileInfo
{
    /// <summary>An avatar's name is this and its number.</summary>
    public const string filename_parts = "g_ic_pa_chimg_";

    private const char Separator = ';';

    private readonly Dictionary<profileKey, string> dicProfileAttr = [];

    public ProfileInfo() => SetSelectProfileImage(ImageName(0));

    /// <summary>The id may be empty: the manager or the server gives a new profile its own.</summary>
    public ProfileInfo(string id, string image, Gender gender, string name, string birthYear, long createTime, long updateTime) =>
        Fill([id, image, $"{gender}", name, birthYear, $"{createTime}", $"{updateTime}"]);

    /// <summary>Reads what <see cref="ToLine"/> wrote. Empty fields stay unset, and further ones are ignored.</summary>
    public ProfileInfo(string line) => Fill(line.Trim().Split(Separator));

    public ProfileInfo(Profile profile) : this() => Parse(profile);

    /// <summary>The values are also the places in a profile line.</summary>
    public enum profileKey
    {
        PROFILE_KEY,
        PROFILE_IMAGE,
        GENDER,
        NAME,
        BIRTH,
        CREATE_TIME,
        UPDATE_TIME,
        MAX_COUNT,
    }

    public enum Gender
    {
        NONE,
        GIRL,
        BOY,
        MAX_COUNT,
    }

    /// <summary>The order of children's names in a list, the same in every language.</summary>
    public static StringComparer NameOrder => StringComparer.OrdinalIgnoreCase;

    public string profile_ID => Text(profileKey.PROFILE_KEY);

    public string profileImage => Text(profileKey.PROFILE_IMAGE);

    public Gender gender => Enum.TryParse(Text(profileKey.GENDER), out Gender stored) && IsGender((int)stored) ? stored : Gender.NONE;

    public string name => Text(profileKey.NAME);

    public string birthYear => NumberText<int>(profileKey.BIRTH);

    public string CreateTime => NumberText<long>(profileKey.CREATE_TIME);

    public string UpdateTime => NumberText<long>(profileKey.UPDATE_TIME);

    /// <summary>The avatar's number; -1 without one.</summary>
    public int profileImage_packet => int.TryParse(profileImage.Replace(filename_parts, ""), out var number) ? number : -1;

    public int gender_packet => (int)gender;

    public int birthYear_packet => Number<int>(profileKey.BIRTH) ?? 0;

    public long CreateTime_packet => Number<long>(profileKey.CREATE_TIME) ?? 0;

    public long UpdateTime_packet => Number<long>(profileKey.UPDATE_TIME) ?? 0;

    public static string ImageName(int avatar) => $"{filename_parts}{avatar}";

    /// <summary>Takes the server's values; like every setter, it passes over those that are unusable.</summary>
    public void Parse(Profile profile)
    {
        SetProfileId(profile.profId);
        SetProfileGender(profile.gender);
        SetProfileName(profile.profName);
        SetProfileBirthYear(profile.birthYear);
        SetSelectProfileImage(ImageName(profile.avatar));
        SetCreateTime(profile.createTm);
        SetUpdateTime(profile.updateTm);
    }

    public void SetProfileId(string? id) => Set(profileKey.PROFILE_KEY, id);

    public void SetProfileName(string? newName) => Set(profileKey.NAME, newName);

    public void SetProfileGender(int value) => Set(profileKey.GENDER, IsGender(value) ? $"{(Gender)value}" : null);

    public void SetProfileBirthYear(int year) => Set(profileKey.BIRTH, year > 0 ? $"{year}" : null);

    public void SetSelectProfileImage(string? image) => Set(profileKey.PROFILE_IMAGE, image);

    public void SetCreateTime(long unixMilliseconds) => Set(profileKey.CREATE_TIME, $"{unixMilliseconds}");

    public void SetUpdateTime(long unixMilliseconds) => Set(profileKey.UPDATE_TIME, $"{unixMilliseconds}");

    public Profile ToProfile() => new()
    {
        profId = profile_ID,
        profName = name,
        birthYear = birthYear_packet,
        gender = gender_packet,
        avatar = profileImage_packet,
        createTm = CreateTime_packet,
        updateTm = UpdateTime_packet,
    };

    /// <summary>Always seven fields on one line: the format has no escapes, so a blank stands in for what would break it.</summary>
    public string ToLine() =>
        string.Join(Separator, new[] { profile_ID, profileImage, $"{gender}", name, birthYear, CreateTime, UpdateTime }
        .Select(value => value.Replace(Separator, ' ').ReplaceLineEndings(" ")));

    private static bool IsGender(int value) => value is >= 0 and < (int)Gender.MAX_COUNT;

    private void Fill(string[] values)
    {
        foreach (var (place, value) in values.Take((int)profileKey.MAX_COUNT).Index())
            Set((profileKey)place, value);
    }

    private void Set(profileKey key, string? value)
    {
        if (value.IsValidText())
            dicProfileAttr[key] = value;
    }

    private string Text(profileKey key) => dicProfileAttr.GetValueOrDefault(key, "");

    private T? Number<T>(profileKey key) where T : struct, IBinaryInteger<T> =>
        T.TryParse(Text(key), null, out var number) ? number : null;

    private string NumberText<T>(profileKey key) where T : struct, IBinaryInteger<T> => Number<T>(key) is null ? "" : Text(key);
}
