#!/usr/bin/env bash
# bad-disk.sh [DIR]: plays two runs in the real window on a full disk, then two on a read-only one. Pictures of the alert go to DIR.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"

if [[ -z ${BAD_DISK_INSIDE:-} ]]; then
  source "$root/scripts/needs.sh"
  need_window
  need_virtual_display
  need xdotool:xdotool imagemagick:import
  "$root/run.sh" --help >/dev/null
  BAD_DISK_INSIDE=1 exec xvfb-run -a unshare --map-root-user --mount "$0" "$@"
fi

work="$(mktemp -d)"
pictures="${1:-$work}" disk="$work/disk" game=
mkdir -p "$disk" "$pictures"
mount -t tmpfs -o size=4m none "$disk"
trap '[[ -z $game ]] || kill "$game"; wait; umount "$disk"; rm -rf "$work"' EXIT

fail() {
  echo "FAILED: $1" >&2
  tail -n 20 "$work/errors" >&2
  exit 1
}

failed_saves() { grep -c "^SAVE EXCEPTION" "$work/errors" || true; }

# Return starts a run, dismisses the alert and plays again; a player who then stands still is soon caught.
play_until_saves_failed() {
  local deadline=$((SECONDS + 120))
  until (($(failed_saves) >= $1)); do
    ((SECONDS < deadline)) || fail "save $1 was never tried"
    xdotool mousemove 100 100 keydown Return sleep 0.1 keyup Return sleep 1
  done
}

try() {
  local before
  before="$(cksum <"$disk/latest-save.dat")"
  : >"$work/errors"
  "$root/run.sh" --data-dir "$disk" --size 640x480 2>>"$work/errors" &
  game=$!
  play_until_saves_failed 1
  import -window root -trim "$pictures/$1.png"
  play_until_saves_failed 2
  kill "$game"
  wait "$game" || fail "the game did not quit cleanly"
  game=
  [[ $(cksum <"$disk/latest-save.dat") == "$before" ]] || fail "the old save has changed"
  echo "$1: two runs played, the old save intact. $(grep -m 1 '^SAVE EXCEPTION' "$work/errors")"
}

echo '{"verif_age": 30, "chState019": 1, "chState004": 1}' >"$disk/preferences.json"
"$root/run.sh" soak --headless --runs 2 --data-dir "$disk"
rm -f "$disk"/*.log
cat /dev/zero >"$disk/filler" 2>/dev/null || true
try full-disk
rm "$disk/filler"
mount -o remount,ro "$disk"
try read-only
