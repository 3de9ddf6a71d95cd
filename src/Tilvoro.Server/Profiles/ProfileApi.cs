namespace Tilvoro.Server.Profiles;

/// <summary>Lists, creates, edits and deletes profiles, through the token API and the session API.</summary>
internal sealed class ProfileApi(ProfileBook profiles, Logins logins, CatalogueFile catalogue) : IApi
{
    public void Register(Router router)
    {
        router.On<GAProfileListReq, GAProfileListAck>(List);
        router.On<GAProfileCreateReq, GAProfileCreateAck>(Create);
        router.On<GAProfileEditReq, GAProfileEditAck>(Edit);
        router.On<GAProfileDeleteReq, GAProfileDeleteAck>(Delete);

        // The synchronisation's records are the plain session records plus an id and times, so they read both shapes.
        router.On<embed_ProfileListReq, embed_ProfileListAck>(List);
        router.On<embed_ProfileCreateReq, embed_ProfileCreateAck>(Create);
        router.On<embed_ProfileEditReq, embed_ProfileEditAck>(Edit);
        router.On<embed_ProfileDeleteReq, embed_ProfileDeleteAck>(Delete);
    }

    private static Profile Child(string id, string name, int birthYear, int gender, int avatar) =>
        new() { profId = id, profName = name, birthYear = birthYear, gender = gender, avatar = avatar };

    /// <summary>The online edition restarts on an empty list, and a device may have deleted the last profile.</summary>
    private void List(GAProfileListReq request, GAProfileListAck ack)
    {
        var account = logins.Identify(request).Account;
        if (profiles.Count(account) == 0)
        {
            profiles.AddGuest(account);
        }

        ack.profiles = profiles.List(account);
    }

    private void Create(GAProfileCreateReq request, GAProfileCreateAck ack)
    {
        var child = Child("", request.profName, request.birthYear, request.gender, request.avatar);
        ack.profile = profiles.Add(logins.Identify(request).Account, child, catalogue.Current.OnlineProfileLimit);
    }

    private void Edit(GAProfileEditReq request, GAProfileEditAck ack) => profiles.Edit(
        logins.Identify(request), Child(request.profId, request.profName, request.birthYear, request.gender, request.avatar));

    private void Delete(GAProfileDeleteReq request, GAProfileDeleteAck ack)
    {
        var caller = logins.Identify(request);
        var profile = profiles.Get(caller, request.profId);
        Require.That(profiles.Count(caller.Account) > 1, ErrCode.SYS_NOT_ALLOWED);
        profiles.Delete(profile);
    }

    private void List(embed_ProfileListReq request, embed_ProfileListAck ack) =>
        ack.profiles = profiles.List(logins.Identify(request).Account);

    private void Create(embed_ProfileCreateReq request, embed_ProfileCreateAck ack)
    {
        var child = Child(request.profId, request.profName, request.birthYear, request.gender, request.avatar);
        child.createTm = request.createTm;
        ack.profile = profiles.Add(logins.Identify(request).Account, child, catalogue.Current.DeviceProfileLimit);
    }

    private void Edit(embed_ProfileEditReq request, embed_ProfileEditAck ack)
    {
        var child = Child(request.profId, request.profName, request.birthYear, request.gender, request.avatar);
        child.updateTm = request.updateTm;
        profiles.Edit(logins.Identify(request), child);
    }

    /// <summary>A synchronisation may delete the last profile here before it uploads those of the device.</summary>
    private void Delete(embed_ProfileDeleteReq request, embed_ProfileDeleteAck ack) =>
        profiles.Delete(profiles.Get(logins.Identify(request), request.profId));
}
