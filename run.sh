#!/usr/bin/env bash
# Builds the game if it has changed, then becomes it. See ./run.sh --help.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
source "$root/scripts/needs.sh"

# build PROJECT PROGRAM: quietly, and only when a source is newer than the last build.
# It is published rather than built, as code compiled ahead of time starts much sooner.
build() {
  local stamp="$2.built"
  if [[ -e $stamp && -z $(find "$root/src" "$root/$1" "$root"/Directory.* -newer "$stamp" -print -quit) ]]; then
    return
  fi
  echo "Building $1..." >&2
  local log
  if ! log="$(dotnet publish "$root/$1" -o "$(dirname "$2")" -p:PublishSelfContained=false --nologo -v quiet 2>&1)"; then
    echo "$log" >&2
    exit 1
  fi
  touch "$stamp"
}

case "${1:-}" in
  check | serve) ;;
  *) need_window ;;
esac

project=src/desktop program="$root/artifacts/game/Vembleton.dll"
if [[ ${1:-} == bench ]]; then
  project=bench program="$root/artifacts/bench/Vembleton.Bench.dll"
  shift
fi
build "$project" "$program"

# Sheets and benchmarks show nobody their window, so any display will do.
if [[ ($project == bench || ${1:-} == sheet || ${1:-} == shot) && $OSTYPE == linux* && -z ${DISPLAY:-} ]]; then
  need_virtual_display
  exec xvfb-run -a -s '-screen 0 1920x1080x24' dotnet "$program" "$@"
fi
exec dotnet "$program" "$@"
