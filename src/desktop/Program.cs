using Vembleton.Desktop;

