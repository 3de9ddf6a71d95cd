// Every project that builds on the app links this file.
global using Tilvoro.App;
global using Tilvoro.App.Configuration;
global using Tilvoro.App.Devices;
global using Tilvoro.App.Diagnostics;
global using Tilvoro.App.Helpers;
global using Tilvoro.App.Launching;
global using Tilvoro.App.Localisation;
global using Tilvoro.App.Persistence;
global using Tilvoro.App.Popups;
global using Tilvoro.App.Sounds;
global using Tilvoro.Content;
global using Tilvoro.Content.Tables;
global using Tilvoro.Learning.Progress;
global using Tilvoro.Net;
global using Tilvoro.Net.Bundles;
global using Tilvoro.Net.Collect;
global using Tilvoro.Wire;
