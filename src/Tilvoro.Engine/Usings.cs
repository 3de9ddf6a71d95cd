// Every project that builds on the engine links this file.
global using Tilvoro.Engine;
global using Tilvoro.Engine.Assets;
global using Tilvoro.Engine.Audio;
global using Tilvoro.Engine.Http;
global using Tilvoro.Engine.Input;
global using Tilvoro.Engine.Logging;
global using Tilvoro.Engine.Maths;
global using Tilvoro.Engine.Rendering;
global using Tilvoro.Engine.Routines;
global using Tilvoro.Engine.Scenes;
global using Tilvoro.Engine.Serialization;
global using Tilvoro.Engine.Storage;
global using Tilvoro.Engine.Timing;
global using Tilvoro.Engine.Ui;
global using Tilvoro.Engine.Video;
