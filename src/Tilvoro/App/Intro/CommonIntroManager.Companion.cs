/*
 * Settles a handed-over account as one step of the intro's loading routine, which waits until the
 * question is answered. Yes leads through the login check and the account's initialization to the
 * profile; no, or a failed check, resets the hand-over.
 */
namespace Tilvoro.App.Intro;

// The companion app can hand over an account, which the adult is asked about unless its child is playing already.
public abstract partial class CommonIntroManager
{
    private static KidsAppsMessage HandOver => CommonGlobalStateData.kidsAppMessage;

    private static IEnumerable<Wait> CheckFrendoLogin()
    {
        if (!App.HasFrendoMessage(setData: true) || !HandOver.authentication.HasAccountInfo() || IsSameKidsAppProfile())
            yield break;

        // The callbacks share this flag with the routine. Each path through them must end by
        // setting it, or the intro waits forever.
        var isOver = false;
        MessageBoxPopup.ShowQuestion("POP_UP_CHANGE_ACCOUNT", onYes: SignIn, onNo: Decline);
        yield return Wait.Until(() => isOver);

        void SignIn() => WebServerManager.Instance.FrendoLoginCheck(HandOver, succeeded =>
        {
            if (succeeded)
                AccountManager.Instance.Initialize((isSignedIn, _) => TakeProfile(isSignedIn));
            else
                Decline();
        });

        void TakeProfile(bool isSignedIn)
        {
            // Set before the wait is released, so the profile step that follows in the intro finds
            // the chosen profile.
            if (isSignedIn)
                ProfileManager.Instance?.KidsProfileID = HandOver.profile.profileId;
            else
                AccountManager.Instance.Reset();
            isOver = true;
        }

        void Decline()
        {
            HandOver.Reset();
            isOver = true;
        }
    }

    private static bool IsSameKidsAppProfile() =>
        ProfileManager.Instance?.IsProfile(HandOver.profile.profileId) == true
            && HandOver.profile.IsSameProfileID(Learner.ProfileId);
}
