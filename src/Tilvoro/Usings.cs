// Every project that builds on the app links this file.
global using Tilvoro.App;
global using Tilvoro.Content;
global using Tilvoro.Content.Tables;
global using Tilvoro.Net;
global using Tilvoro.Net.Bundles;
global using Tilvoro.Wire;
