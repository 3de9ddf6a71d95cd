/*
 * Adds the texts for comparing the profiles on a device with those in an account and for settling
 * the differences. AddTo runs Screen for the fixed labels and then Messages for questions and
 * results. Both write only to the catalogue passed in and use different keys, so neither depends
 * on the other having run. The placeholder numbers in Messages are a contract with the callers
 * that fill them in: they have to match the order of the values, not the order of words in a
 * sentence.
 */
namespace Tilvoro.Authoring.Account.Texts;

/// <summary>The profile synchronisation. A text about one profile gets its name, gender and birth year.</summary>
public static class SyncTexts
{
    public static void AddTo(Catalogue content)
    {
        Screen(content);
        Messages(content);
    }

    /// <summary>
    /// None of these texts has a placeholder, so they can be shown as they are, without any values
    /// to fill in.
    /// </summary>
    private static void Screen(Catalogue content)
    {
        content.Text("SYNC_TITLE", "Synchronise profiles", "프로필 동기화", "Synchroniser les profils", "Sincronizar perfiles", "同步档案");
        content.Text("SYNC_CHECKING",
            "Comparing this device with your account...",
            "이 기기와 계정을 비교하고 있어요...",
            "Comparaison de cet appareil avec votre compte...",
            "Comparando este dispositivo con tu cuenta...",
            "正在比对本设备与您的账号...");
        // Uses the same words as the labels below: "main one" is SYNC_TARGET and "merge" is
        // SYNC_MERGE, in the other languages too. Rename a label and this help has to follow, or
        // it points to something the reader cannot find.
        content.Text("SYNC_HELP",
            "Select profiles to keep or delete. If several are the same child, mark the main one and merge them.",
            "유지하거나 삭제할 프로필을 선택하세요. 같은 아이의 프로필이 여러 개라면 대표를 정해 합쳐 주세요.",
            "Sélectionnez les profils à garder ou à supprimer. Si plusieurs sont le même enfant, choisissez le principal et fusionnez-les.",
            "Selecciona los perfiles que quieras conservar o eliminar. Si varios son del mismo niño, marca el principal y combínalos.",
            "请选择要保留或删除的档案。如果多个档案属于同一个孩子，请标记主档案并合并。");
        content.Text("SYNC_ON_DEVICE", "User's Device", "내 기기", "Cet appareil", "Este dispositivo", "本设备");
        content.Text("SYNC_ON_SERVER", "Tilvoro Center", "Tilvoro 센터", "Centre Tilvoro", "Centro Tilvoro", "Tilvoro 中心");
        content.Text("SYNC_TARGET", "Main one", "대표", "Principal", "Principal", "主档案");
        content.Text("SYNC_MERGE", "Merge", "합치기", "Fusionner", "Combinar", "合并");
        content.Text("SYNC_KEEP", "Keep", "유지", "Garder", "Conservar", "保留");
        content.Text("SYNC_FINISHED",
            "This device and your account now have the same profiles.",
            "이제 이 기기와 계정의 프로필이 같아요.",
            "Cet appareil et votre compte ont maintenant les mêmes profils.",
            "Este dispositivo y tu cuenta ya tienen los mismos perfiles.",
            "本设备与您的账号现在拥有相同的档案。");
        // The four outcomes are worded as finished states, unlike the actions above: SYNC_KEEP
        // says "Keep" and this group says "Kept". The last one, "Up to date", stands for a profile
        // on which nothing had to be decided.
        content.Text("SYNC_SUCCESSED_MERGE_TITLE", "Merged", "합침", "Fusionné", "Combinado", "已合并");
        content.Text("SYNC_SUCCESSED_KEEP_TITLE", "Kept", "유지됨", "Gardé", "Conservado", "已保留");
        content.Text("SYNC_SUCCESSED_DELETE_TITLE", "Deleted", "삭제됨", "Supprimé", "Eliminado", "已删除");
        content.Text("SYNC_SUCCESSED_UPDATE_TITLE", "Up to date", "최신 상태", "À jour", "Al día", "已是最新");
    }

    /// <summary>
    /// Most texts about one profile take {0} for the name and {2} for the birth year and leave out
    /// {1}, the gender. With "Mina", a gender and 2019, the keep question reads "Keep the profile
    /// of Mina (2019)?". Closing the gap to {1} would print the gender in the brackets. In
    /// POPUP_SYNC_CONFIRM a count takes {0}, which moves the name to {1} and the year to {3}.
    /// </summary>
    private static void Messages(Catalogue content)
    {
        // Here {0} is a number of profiles, not a name. The English, French and Spanish put it
        // after a colon, so the sentence reads right for 1 as well as for 5 and needs no plural
        // forms.
        content.Text("SYNC_RESULT_SIMILAR",
            "Profiles that differ between this device and your account: {0}. Please choose what becomes of them.",
            "이 기기와 계정에서 서로 다른 프로필이 {0}개 있어요. 어떻게 할지 선택해 주세요.",
            "Profils qui diffèrent entre cet appareil et votre compte : {0}. Choisissez ce qu’il faut en faire.",
            "Perfiles que no coinciden entre este dispositivo y tu cuenta: {0}. Elige qué hacer con ellos.",
            "本设备与您的账号有 {0} 个档案不一致。请选择如何处理。");
        content.Text("SYNC_ASK_LEAVE",
            "Do you want to go to the Settings screen?",
            "설정 화면으로 돌아갈까요?",
            "Voulez-vous revenir aux réglages ?",
            "¿Quieres volver a los ajustes?",
            "要返回设置页面吗？");
        // Has no placeholder although it speaks of one profile, so it has to be shown where the
        // reader can see which profile is meant.
        content.Text("POPUP_SYNC_CHECK_PROFILE_ID",
            "Another version of this profile has been kept already. This one can be deleted.",
            "이 프로필의 다른 버전을 이미 유지했어요. 이 버전은 삭제해도 돼요.",
            "Une autre version de ce profil a déjà été gardée. Celle-ci peut être supprimée.",
            "Ya se ha conservado otra versión de este perfil. Esta se puede eliminar.",
            "已保留此档案的另一个版本。这个版本可以删除。");
        // In Korean the object particle follows the word for profile, not the name. Its form
        // depends on the sound before it, so attached to {0} it would be wrong for some names.
        content.Text("POPUP_SYNC_KEEP_PROFILE",
            "Keep the profile of {0} ({2})?",
            "{0}({2}) 프로필을 유지할까요?",
            "Garder le profil de {0} ({2}) ?",
            "¿Conservar el perfil de {0} ({2})?",
            "要保留 {0}（{2}）的档案吗？");
        content.Text("POPUP_SYNC_SUCCESSED_KEPT",
            "The profile of {0} ({2}) has been kept.",
            "{0}({2}) 프로필을 유지했어요.",
            "Le profil de {0} ({2}) a été gardé.",
            "Se ha conservado el perfil de {0} ({2}).",
            "已保留 {0}（{2}）的档案。");
        // Warns that the step is final, as the merge question does too, while the keep question
        // carries no such warning.
        content.Text("POPUP_SYNC_DELETE_PROFILE",
            "Delete the profile of {0} ({2})? This cannot be undone.",
            "{0}({2}) 프로필을 삭제할까요? 되돌릴 수 없어요.",
            "Supprimer le profil de {0} ({2}) ? C’est définitif.",
            "¿Eliminar el perfil de {0} ({2})? No se puede deshacer.",
            "要删除 {0}（{2}）的档案吗？此操作无法撤销。");
        content.Text("POPUP_SYNC_SUCCESSED_DELETE",
            "The profile of {0} ({2}) has been deleted.",
            "{0}({2}) 프로필을 삭제했어요.",
            "Le profil de {0} ({2}) a été supprimé.",
            "Se ha eliminado el perfil de {0} ({2}).",
            "已删除 {0}（{2}）的档案。");

        // The number of the other profiles comes first here.
        content.Text("POPUP_SYNC_CONFIRM",
            "Merge the other selected profiles ({0}) into that of {1} ({3})? This cannot be undone.",
            "선택한 다른 프로필 {0}개를 {1}({3}) 프로필에 합칠까요? 되돌릴 수 없어요.",
            "Fusionner les autres profils sélectionnés ({0}) avec celui de {1} ({3}) ? C’est définitif.",
            "¿Combinar los demás perfiles seleccionados ({0}) con el de {1} ({3})? No se puede deshacer.",
            "要将其他 {0} 个所选档案合并到 {1}（{3}）的档案吗？此操作无法撤销。");
    }
}
