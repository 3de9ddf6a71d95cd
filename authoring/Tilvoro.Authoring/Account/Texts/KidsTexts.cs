/*
 * Adds the texts for making, editing, deleting and renaming child profiles to the catalogue. Each
 * call gives a key and five translations, told apart by position in the order English, Korean,
 * French, Spanish, Chinese. The first block holds labels, the second the messages and questions of
 * the profile form, the last the dialog for two profiles with the same name. The texts state rules
 * that they do not enforce, so they have to be changed along with the checks they describe.
 */
namespace Tilvoro.Authoring.Account.Texts;

/// <summary>The children's page, its popups and their messages.</summary>
public static class KidsTexts
{
    public static void AddTo(Catalogue content)
    {
        content.Text("KIDS_TITLE", "Children", "아이 프로필", "Enfants", "Niños", "孩子档案");
        content.Text("KIDS_ADD", "Add a child", "아이 추가", "Ajouter un enfant", "Añadir un perfil", "添加孩子");
        content.Text("KIDS_EDIT", "Edit the profile", "프로필 수정", "Modifier le profil", "Editar el perfil", "编辑档案");
        content.Text("KIDS_PROFILE", "Profile", "프로필", "Profil", "Perfil", "档案");
        // Spoken to the child: the French uses the familiar "Choisis", while the form messages
        // below say "Choisissez" to an adult. Keep the two voices apart when editing.
        content.Text("KIDS_CHARACTER", "Choose a friend", "친구를 골라요", "Choisis un ami", "Elige un amigo", "选一个小伙伴");
        content.Text("KIDS_NAME", "Name", "이름", "Prénom", "Nombre", "名字");
        content.Text("KIDS_BIRTH_YEAR", "Birth year", "출생 연도", "Année de naissance", "Año de nacimiento", "出生年份");
        content.Text("KIDS_GENDER", "Gender", "성별", "Genre", "Género", "性别");
        content.Text("GIRL_TITLE", "Girl", "여자아이", "Fille", "Niña", "女孩");
        content.Text("BOY_TITLE", "Boy", "남자아이", "Garçon", "Niño", "男孩");
        content.Text("GENDER_UNSELECTED_TITLE", "Not given", "선택 안 함", "Non précisé", "Sin indicar", "未填写");

        content.Text("NAME_EMPTY",
            "Please enter a name.", "이름을 입력해 주세요.", "Saisissez un prénom.", "Escribe un nombre.", "请输入名字。");
        // The allowed set leaves out accented letters, which the French and Spanish say outright
        // because their names often have them: "Zoe 2" fits the rule and "Zoé" does not. Chinese
        // characters are not in the set either. If the rule is widened, the five translations need
        // the change.
        content.Text("NO_SPECIAL_CHAR_PROFILE",
            "A name can have the letters A to Z, Korean syllables, digits and spaces.",
            "이름에는 한글, 영문, 숫자, 띄어쓰기만 쓸 수 있어요.",
            "Le prénom peut contenir les lettres A à Z sans accent, des syllabes coréennes, des chiffres et des espaces.",
            "El nombre puede llevar letras de la A a la Z sin tilde, sílabas coreanas, cifras y espacios.",
            "名字只能包含英文字母、韩文、数字和空格。");
        content.Text("PLEASE_ENTER_YOUR_BORN",
            "Please choose the birth year.",
            "출생 연도를 골라 주세요.",
            "Choisissez l’année de naissance.",
            "Elige el año de nacimiento.",
            "请选择出生年份。");
        content.Text("CHOOSE_AVATAR",
            "Please choose a picture.", "캐릭터를 골라 주세요.", "Choisissez une image.", "Elige una imagen.", "请选择头像。");
        content.Text("POPUP_DUPLICATED_NAME",
            "Another child has this name already.",
            "같은 이름의 아이가 이미 있어요.",
            "Un autre enfant porte déjà ce prénom.",
            "Ya hay otro perfil con este nombre.",
            "已有孩子使用这个名字。");
        // In spite of its key this is a question asked before the profile is made, not a report of
        // success.
        content.Text("POPUP_SUCCESSED_CREATE_PROFILE",
            "Create this profile?", "이 프로필을 만들까요?", "Créer ce profil ?", "¿Crear este perfil?", "要创建这个档案吗？");
        content.Text("POPUP_NOT_CREATE_PROFILE",
            "There is no room for another profile.",
            "프로필을 더 만들 수 없어요.",
            "Il n’y a plus de place pour un autre profil.",
            "No hay sitio para otro perfil.",
            "档案数量已达上限。");
        content.Text("DO_YOU_WANT_TO_EDIT",
            "Save these changes?",
            "바뀐 내용을 저장할까요?",
            "Enregistrer ces modifications ?",
            "¿Guardar estos cambios?",
            "要保存这些修改吗？");
        content.Text("DO_YOU_WANT_PROFILE_DELETE",
            "Delete this profile and its progress?",
            "이 프로필과 진도를 삭제할까요?",
            "Supprimer ce profil et ses progrès ?",
            "¿Eliminar este perfil y su progreso?",
            "要删除这个档案及其学习进度吗？");
        // The privacy policy in AgreementTexts promises the same limit, that one profile has to
        // remain.
        content.Text("CANT_DELETE_PROFILE",
            "The last profile cannot be deleted.",
            "마지막 프로필은 삭제할 수 없어요.",
            "Le dernier profil ne peut pas être supprimé.",
            "El último perfil no se puede eliminar.",
            "不能删除最后一个档案。");
        // A stronger warning than DO_YOU_WANT_PROFILE_DELETE, for a deletion that reaches beyond
        // this app to the others on the device.
        content.Text("EMBED_KR_DELETE_PROFILE",
            "It will be gone from every app on this device. Delete it?",
            "이 기기의 모든 앱에서 사라져요. 삭제할까요?",
            "Il disparaîtra de toutes les applications de cet appareil. Le supprimer ?",
            "Desaparecerá de todas las aplicaciones de este dispositivo. ¿Eliminarlo?",
            "此设备上所有应用中的该档案都会被删除。要删除吗？");
        content.Text("EMBED_KR_NO_NETWORK",
            "Changing profiles needs a connection.",
            "프로필을 바꾸려면 인터넷 연결이 필요해요.",
            "Il faut une connexion pour modifier les profils.",
            "Hace falta conexión para cambiar los perfiles.",
            "修改档案需要联网。");

        content.Text("RENAME_TITLE", "Another name", "다른 이름", "Un autre prénom", "Otro nombre", "换个名字");
        // Four of the five translations end in a colon, so the shared name is expected right after
        // the text; the Korean is a full sentence.
        content.Text("RENAME_INFO",
            "Two profiles have this name:",
            "이 이름의 프로필이 둘이에요.",
            "Deux profils portent ce prénom :",
            "Dos perfiles tienen este nombre:",
            "有两个档案使用了这个名字：");
        // Shorter than NO_SPECIAL_CHAR_PROFILE and silent about spaces and accents. This text and
        // the two below are the possible answers to a name typed in the rename dialog: wrong
        // characters, taken, or free.
        content.Text("CHECK_SPECIAL_CHAR_PROFILE",
            "Use only letters and digits.",
            "글자와 숫자만 써 주세요.",
            "N’utilisez que des lettres et des chiffres.",
            "Usa solo letras y cifras.",
            "只能使用文字和数字。");
        content.Text("CHECK_DUPLICATED_PROFILE",
            "This name is taken.",
            "이미 쓰고 있는 이름이에요.",
            "Ce prénom est déjà pris.",
            "Este nombre ya está en uso.",
            "这个名字已被使用。");
        content.Text("CHECK_AVAILABLE_PROFILE",
            "This name is free.", "쓸 수 있는 이름이에요.", "Ce prénom est libre.", "Este nombre está libre.", "这个名字可以使用。");
    }
}
