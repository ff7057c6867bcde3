// Every namespace of this project. Projects that build on it compile this file too, so that a file names only its own.
global using Vembleton.Server;
global using Vembleton.Server.Daily;
global using Vembleton.Server.Storage;
