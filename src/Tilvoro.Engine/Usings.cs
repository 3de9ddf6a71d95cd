// Every project that builds on the engine links this file.
global using Tilvoro.Engine;
