// Every namespace of this project. Projects that build on it compile this file too, so that a file names only its own.
global using Vembleton.Desktop;
global using Vembleton.Desktop.Commands;
global using Vembleton.Desktop.Rendering;
global using Vembleton.Desktop.Sheets;
global using Vembleton.Desktop.Text;
global using Vembleton.Desktop.Window;
