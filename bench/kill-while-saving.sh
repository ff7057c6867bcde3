#!/usr/bin/env bash
# kill-while-saving.sh [KILLS]: SIGKILLs the soak player in the middle of a save, again and again, on one data folder.
# The player gains a character at each start and a coin with each save. After every kill the save must open and hold more than
# the one before, and the next start must load all that it held.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
source "$root/scripts/needs.sh"
need unzip:unzip
kills="${1:-200}"
data="$(mktemp -d)"
save="$data/latest-save.dat"
game=
trap '[[ -z $game ]] || kill -9 "$game" 2>/dev/null; rm -rf "$data"' EXIT

fail() {
  echo "Kill $round: $1" >&2
  tail -n 20 "$data/game.log" >&2
  exit 1
}

# Characters owned, coins earned and coins held. The soak player spends nothing, so none of them ever goes down.
progress() {
  unzip -p "$1" temp-filename | awk -F'[:,]' '
    /"un": true/ { owned++ } /"tce"/ { earned = $2 } /"cc"/ { coins = $2 } END { print owned + 0, earned + 0, coins + 0 }'
}

# Spins rather than sleeps, as a save lasts only milliseconds.
await() {
  local deadline=$((SECONDS + 120))
  until "$@"; do ((SECONDS < deadline)) || fail "no save came"; done
}
is_saving() { [[ -e $save.tmp && $save.tmp -nt $data/mark ]]; }
has_earned() { sleep 0.01 && read -ra now <<<"$(progress "$save" 2>/dev/null)" && ((now[1] > loaded[1])); }
covers() { (($1 >= $4 && $2 >= $5 && $3 >= $6)); }

held=(0 0 0) torn=0
for ((round = 1; round <= kills; round++)); do
  : >"$data/output"
  "$root/run.sh" soak --headless --earn --runs 100000 --data-dir "$data" --seed "$round" >"$data/output" 2>/dev/null &
  game=$!
  until read -r _ 'loaded[0]' 'loaded[1]' 'loaded[2]' <"$data/output"; do
    kill -0 "$game" 2>/dev/null || fail "the game did not start"
    sleep 0.02
  done
  covers "${loaded[@]}" "${held[@]}" || fail "had ${held[*]}, but started with ${loaded[*]}"
  ! grep -q 'LOAD - \|JSON Exception' "$data/game.log" || fail "the save did not load"

  await has_earned
  touch "$data/mark"
  await is_saving
  for ((spin = RANDOM % 400; spin > 0; spin--)); do :; done
  kill -9 "$game"
  wait "$game" 2>/dev/null || true
  game=
  ! is_saving || torn=$((torn + 1))
  unzip -tqq "$save" || fail "the save is damaged"
  read -ra held <<<"$(progress "$save")"
  covers "${held[@]}" "${now[@]}" || fail "had saved ${now[*]}, but the kill left ${held[*]}"
done
echo "$kills kills, $torn of them inside the write: ${held[0]} characters and ${held[1]} coins earned, nothing lost."
