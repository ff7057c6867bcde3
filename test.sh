#!/usr/bin/env bash
# Everything CI checks: the build, formatting, content, the tests (some in a real window), and a published copy.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
cd "$root"
source scripts/needs.sh
need_window
need_virtual_display
need xdotool:xdotool

scratch="$(mktemp -d)"
trap 'rm -rf "$scratch"' EXIT

step() { printf '\n== %s (%d s)\n' "$1" "$SECONDS"; }

step "Build"
dotnet restore --locked-mode -v quiet
dotnet build -c Release --no-restore --nologo -v quiet

step "Formatting"
dotnet format --no-restore --verify-no-changes

step "Content"
dotnet artifacts/bin/Vembleton.Desktop/release/Vembleton.dll check

step "Tests"
dotnet test -c Release --no-build --nologo | tee "$scratch/tests.log"

step "Kills while saving"
bench/kill-while-saving.sh 3

step "A published copy, away from the repository"
dotnet publish src/desktop -o "$scratch/published" --nologo -v quiet
(cd "$scratch" && xvfb-run -a published/Vembleton shot title.png --steps title && test -s title.png)

step "Done"
sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+).*/\2 \1/p' "$scratch/tests.log" |
  awk '{ passed += $1; failed += $2 } END { print passed " passed, " failed " failed" }'
