// Every project that builds on the app links this file.
global using Tilvoro.Content;
global using Tilvoro.Content.Tables;
