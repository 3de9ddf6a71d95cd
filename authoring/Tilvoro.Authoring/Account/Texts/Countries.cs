/*
 * Fills the country table with names and dialling codes, one row per entry of a fixed list. AddTo
 * walks the list once and derives each row's id from its position, so the list is both the data
 * and the numbering. Nothing sorts or checks it when it runs: the alphabetical order is kept by
 * hand. Calling AddTo twice on one catalogue would add the same ids a second time.
 */
namespace Tilvoro.Authoring.Account.Texts;

/// <summary>International dialling codes. The table has room for one name, so it is the English one.</summary>
public static class Countries
{
    /// <summary>
    /// Codes are plain numbers without a plus sign, and they do not identify a country. The members
    /// of the North American plan share 1, without their area codes, so Jamaica, Canada and the
    /// United States have the same value; Russia and Kazakhstan share 7, Italy and Vatican City 39,
    /// Réunion and Mayotte 262. Whoever needs to know which country was picked must keep the id or
    /// the name. Accents are ignored in the ordering, which puts Côte d’Ivoire between Costa Rica
    /// and Croatia, and Türkiye between Tunisia and Turkmenistan.
    /// </summary>
    private static readonly (string Name, int Code)[] All =
    [
        ("Afghanistan", 93), ("Albania", 355), ("Algeria", 213), ("American Samoa", 1), ("Andorra", 376), ("Angola", 244),
        ("Anguilla", 1), ("Antigua and Barbuda", 1), ("Argentina", 54), ("Armenia", 374), ("Aruba", 297), ("Australia", 61),
        ("Austria", 43), ("Azerbaijan", 994), ("Bahamas", 1), ("Bahrain", 973), ("Bangladesh", 880), ("Barbados", 1),
        ("Belarus", 375), ("Belgium", 32), ("Belize", 501), ("Benin", 229), ("Bermuda", 1), ("Bhutan", 975), ("Bolivia", 591),
        ("Bosnia and Herzegovina", 387), ("Botswana", 267), ("Brazil", 55), ("British Virgin Islands", 1), ("Brunei", 673),
        ("Bulgaria", 359), ("Burkina Faso", 226), ("Burundi", 257), ("Cambodia", 855), ("Cameroon", 237), ("Canada", 1),
        ("Cape Verde", 238), ("Cayman Islands", 1), ("Central African Republic", 236), ("Chad", 235), ("Chile", 56),
        ("China", 86), ("Colombia", 57), ("Comoros", 269), ("Congo", 242), ("Cook Islands", 682), ("Costa Rica", 506),
        ("Côte d’Ivoire", 225), ("Croatia", 385), ("Cuba", 53), ("Curaçao", 599), ("Cyprus", 357), ("Czechia", 420),
        ("Democratic Republic of the Congo", 243), ("Denmark", 45), ("Djibouti", 253), ("Dominica", 1), ("Dominican Republic", 1),
        ("Ecuador", 593), ("Egypt", 20), ("El Salvador", 503), ("Equatorial Guinea", 240), ("Eritrea", 291), ("Estonia", 372),
        ("Eswatini", 268), ("Ethiopia", 251), ("Falkland Islands", 500), ("Faroe Islands", 298), ("Fiji", 679), ("Finland", 358),
        ("France", 33), ("French Guiana", 594), ("French Polynesia", 689), ("Gabon", 241), ("Gambia", 220), ("Georgia", 995),
        ("Germany", 49), ("Ghana", 233), ("Gibraltar", 350), ("Greece", 30), ("Greenland", 299), ("Grenada", 1),
        ("Guadeloupe", 590), ("Guam", 1), ("Guatemala", 502), ("Guinea", 224), ("Guinea-Bissau", 245), ("Guyana", 592),
        ("Haiti", 509), ("Honduras", 504), ("Hong Kong", 852), ("Hungary", 36), ("Iceland", 354), ("India", 91),
        ("Indonesia", 62), ("Iran", 98), ("Iraq", 964), ("Ireland", 353), ("Israel", 972), ("Italy", 39), ("Jamaica", 1),
        ("Japan", 81), ("Jordan", 962), ("Kazakhstan", 7), ("Kenya", 254), ("Kiribati", 686), ("Kosovo", 383), ("Kuwait", 965),
        ("Kyrgyzstan", 996), ("Laos", 856), ("Latvia", 371), ("Lebanon", 961), ("Lesotho", 266), ("Liberia", 231), ("Libya", 218),
        ("Liechtenstein", 423), ("Lithuania", 370), ("Luxembourg", 352), ("Macao", 853), ("Madagascar", 261), ("Malawi", 265),
        ("Malaysia", 60), ("Maldives", 960), ("Mali", 223), ("Malta", 356), ("Marshall Islands", 692), ("Martinique", 596),
        ("Mauritania", 222), ("Mauritius", 230), ("Mayotte", 262), ("Mexico", 52), ("Micronesia", 691), ("Moldova", 373),
        ("Monaco", 377), ("Mongolia", 976), ("Montenegro", 382), ("Montserrat", 1), ("Morocco", 212), ("Mozambique", 258),
        ("Myanmar", 95), ("Namibia", 264), ("Nauru", 674), ("Nepal", 977), ("Netherlands", 31), ("New Caledonia", 687),
        ("New Zealand", 64), ("Nicaragua", 505), ("Niger", 227), ("Nigeria", 234), ("Niue", 683), ("North Korea", 850),
        ("North Macedonia", 389), ("Norway", 47), ("Oman", 968), ("Pakistan", 92), ("Palau", 680), ("Palestine", 970),
        ("Panama", 507), ("Papua New Guinea", 675), ("Paraguay", 595), ("Peru", 51), ("Philippines", 63), ("Poland", 48),
        ("Portugal", 351), ("Puerto Rico", 1), ("Qatar", 974), ("Réunion", 262), ("Romania", 40), ("Russia", 7), ("Rwanda", 250),
        ("Saint Kitts and Nevis", 1), ("Saint Lucia", 1), ("Saint Pierre and Miquelon", 508),
        ("Saint Vincent and the Grenadines", 1), ("Samoa", 685), ("San Marino", 378), ("São Tomé and Príncipe", 239),
        ("Saudi Arabia", 966), ("Senegal", 221), ("Serbia", 381), ("Seychelles", 248), ("Sierra Leone", 232), ("Singapore", 65),
        ("Slovakia", 421), ("Slovenia", 386), ("Solomon Islands", 677), ("Somalia", 252), ("South Africa", 27),
        ("South Korea", 82), ("South Sudan", 211), ("Spain", 34), ("Sri Lanka", 94), ("Sudan", 249), ("Suriname", 597),
        ("Sweden", 46), ("Switzerland", 41), ("Syria", 963), ("Taiwan", 886), ("Tajikistan", 992), ("Tanzania", 255),
        ("Thailand", 66), ("Timor-Leste", 670), ("Togo", 228), ("Tonga", 676), ("Trinidad and Tobago", 1), ("Tunisia", 216),
        ("Türkiye", 90), ("Turkmenistan", 993), ("Turks and Caicos Islands", 1), ("Tuvalu", 688), ("Uganda", 256),
        ("Ukraine", 380), ("United Arab Emirates", 971), ("United Kingdom", 44), ("United States", 1), ("Uruguay", 598),
        ("US Virgin Islands", 1), ("Uzbekistan", 998), ("Vanuatu", 678), ("Vatican City", 39), ("Venezuela", 58), ("Vietnam", 84),
        ("Wallis and Futuna", 681), ("Yemen", 967), ("Zambia", 260), ("Zimbabwe", 263),
    ];

    /// <summary>
    /// The index starts at 0 and the ids at 1: Afghanistan becomes 1, Albania 2 with code 355, and
    /// Algeria 3. A country inserted in its alphabetical place moves the id of the ones behind it,
    /// so a new entry between Albania and Algeria would turn Algeria into 4. That matters wherever
    /// an id has been stored. Correcting a name or code in place leaves the ids alone, as long as
    /// the entry does not have to move in the ordering.
    /// </summary>
    public static void AddTo(Catalogue content) => content.Rows.AddRange(All.Select((country, i) =>
        new MasterInfoUICountrycode { UICountrycodeMid = i + 1, Version = 1, Countryname = country.Name, Countrycode = country.Code }));
}
