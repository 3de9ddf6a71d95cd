namespace Tilvoro.Wire;

/// <summary>A kid profile on the wire. Times are Unix milliseconds.</summary>
public sealed class Profile
{
    public string profId = "";
    public string profName = "";
    public int birthYear;
    public int gender;
    public int avatar;
    public long createTm;
    public long updateTm;
}
