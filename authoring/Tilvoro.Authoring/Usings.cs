global using Tilvoro.Authoring.Recordings;
global using Tilvoro.Authoring.Sound;
