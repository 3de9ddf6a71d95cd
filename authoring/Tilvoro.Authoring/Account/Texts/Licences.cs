/*
 * Collects the notices for third-party work as pairs of title and text, ready to be shown. All is
 * built once, when the class is first initialised: each Entry call joins its paragraphs and
 * unwraps their lines, with the licence bodies taken from the two constants or, for the fonts,
 * from a file read by OpenFontLicence. That file must therefore be present at the first use of
 * All, or the type initialiser fails and the list stays unavailable for the rest of the process.
 */
using System.Text.RegularExpressions;

namespace Tilvoro.Authoring.Account.Texts;

/// <summary>Other people's work that is in the app, or that made its voices and music, with the notices that it asks for.</summary>
public static partial class Licences
{
    private const string Mit = """
        MIT License

        Permission is hereby granted, free of charge, to any person obtaining a copy of this software and associated
        documentation files (the "Software"), to deal in the Software without restriction, including without limitation the
        rights to use, copy, modify, merge, publish, distribute, sublicense, and/or sell copies of the Software, and to permit
        persons to whom the Software is furnished to do so, subject to the following conditions:

        The above copyright notice and this permission notice shall be included in all copies or substantial portions of the
        Software.

        THE SOFTWARE IS PROVIDED "AS IS", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR IMPLIED, INCLUDING BUT NOT LIMITED TO THE
        WARRANTIES OF MERCHANTABILITY, FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO EVENT SHALL THE AUTHORS OR
        COPYRIGHT HOLDERS BE LIABLE FOR ANY CLAIM, DAMAGES OR OTHER LIABILITY, WHETHER IN AN ACTION OF CONTRACT, TORT OR
        OTHERWISE, ARISING FROM, OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE USE OR OTHER DEALINGS IN THE SOFTWARE.
        """;

    private const string Apache = """
        Licensed under the Apache License, Version 2.0 (the "License"); you may not use this work except in compliance with the
        License. You may obtain a copy of the License at www.apache.org/licenses/LICENSE-2.0

        Unless required by applicable law or agreed to in writing, software distributed under the License is distributed on an
        "AS IS" BASIS, WITHOUT WARRANTIES OR CONDITIONS OF ANY KIND, either express or implied. See the License for the
        specific language governing permissions and limitations under the License.
        """;

    /// <summary>
    /// The order of paragraphs carries meaning: a licence body applies to the notices above it. In
    /// the SQLite entry the MIT text belongs to Microsoft.Data.Sqlite and the Apache text to
    /// SQLitePCLRaw, so moving one would attach it to the wrong work.
    /// </summary>
    public static IReadOnlyList<(string Title, string Text)> All { get; } =
    [
        Entry(".NET", "The runtime, ASP.NET Core and the System libraries. Copyright © .NET Foundation and Contributors.", Mit),
        Entry("SDL", "The window, input and sound output. Copyright © Sam Lantinga, under the zlib License.",
            "Its bindings, SDL3-CS: Copyright © 2024 ppy Pty Ltd.", Mit),
        Entry("Silk.NET", "The bindings for OpenGL. Copyright © .NET Foundation and Contributors.", Mit),
        Entry("SkiaSharp", "Lettering and pictures. Skia: Copyright © 2011 Google Inc., under the BSD 3-Clause License.",
            "SkiaSharp: Copyright © Microsoft Corporation.",
            "Svg.Skia, which draws our art when the app is built: Copyright © Wiesław Šoltés.", Mit),
        Entry("SQLite", "The databases. SQLite is in the public domain.",
            "Microsoft.Data.Sqlite: Copyright © Microsoft Corporation.", Mit,
            "SQLitePCLRaw: Copyright © 2014-2024 SourceGear, LLC.", Apache),
        Entry("NVorbis", "Reads the sound files. Copyright © 2021 Andrew Ward.", Mit),
        Entry("FFmpeg", "Films are played by FFmpeg where it is installed. It is a program of its own and no part of Tilvoro.",
            "Copyright © the FFmpeg developers, under the GNU Lesser General Public License 2.1 or later, "
            + "or in some builds the GNU General Public License."),
        Entry("Festival, CMU ARCTIC",
            "The voices were made with the Festival speech synthesis system, Copyright © University of Edinburgh.",
            "Its voice \"slt\" comes from the CMU ARCTIC database, Copyright © Carnegie Mellon University, "
            + "and was trained at the Nagoya Institute of Technology.",
            "Neither is part of Tilvoro; only the recordings are."),
        Entry("FluidSynth, Fluid R3",
            "The music was played by FluidSynth, which is under the GNU Lesser General Public License and no part of Tilvoro.",
            "Its instruments are the Fluid R3 sound font, Copyright © Frank Wen.", Mit),
        Entry("Andika, Jua, Noto Sans",
            "The fonts. Andika: Copyright © 2004-2022 SIL International, with Reserved Font Names 'Andika' and 'SIL'.",
            "Jua: Copyright © 2018 The Jua Project Authors.",
            "Noto Sans KR and Noto Sans SC: Copyright © 2014-2021 Adobe, with Reserved Font Name 'Source'.", OpenFontLicence()),
        Entry("Noto Emoji", "The pictures of everyday things. Copyright © Google Inc.", Apache),
    ];

    /// <summary>
    /// Matches a line feed with no other line feed beside it: "a\nb\n\nc" has one match, between a
    /// and b, and the pair before c is left as a paragraph break.
    /// </summary>
    [GeneratedRegex(@"(?<!\n)\n(?!\n)")]
    private static partial Regex LineBreakInParagraph { get; }

    /// <summary>
    /// Line endings are normalised before the replacement because the raw strings carry those of
    /// the source file. With carriage returns left in, the two line feeds of a blank line would not
    /// touch, and the paragraphs would be merged.
    /// </summary>
    private static (string, string) Entry(string title, params IEnumerable<string> paragraphs) =>
        (title, LineBreakInParagraph.Replace(string.Join("\n\n", paragraphs).ReplaceLineEndings("\n"), " "));

    private static string OpenFontLicence()
    {
        // Throws if the package file is missing.
        var text = File.ReadAllText(Repository.PackageFile("@expo-google-fonts/jua/LICENSE_FONT"));
        return string.Join('\n', text[text.IndexOf("SIL OPEN FONT LICENSE")..].Split('\n').Where(line => !line.StartsWith("---"))
            .Select(line => line.Trim()));
    }
}
