/*
 * Passes the arguments to CommandLine.Run and returns its exit code.
 */
using Vembleton.Desktop;

return CommandLine.Run(args);
