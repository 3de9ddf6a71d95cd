global using Tilvoro.Server.Accounts;
global using Tilvoro.Server.Api;
global using Tilvoro.Server.Learning;
global using Tilvoro.Server.Profiles;
global using Tilvoro.Server.Startup;
global using Tilvoro.Server.Storage;
global using Tilvoro.Server.Store;
global using Tilvoro.Wire;
