global using Tilvoro.Authoring.Art;
global using Tilvoro.Authoring.Kit;
global using Tilvoro.Authoring.Recordings;
global using Tilvoro.Authoring.Sound;
global using Tilvoro.Authoring.Video;
global using static Tilvoro.Authoring.Art.Draw;
global using static Tilvoro.Authoring.Art.Palette;
global using static Tilvoro.Engine.Scenes.Build;
