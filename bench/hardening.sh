#!/usr/bin/env bash
# The long forms of the tests that try to break the game: more mutated input, a full and a read-only disk, and 200 kills while saving.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
export HARDENING_FACTOR="${1:-25}"
dotnet test -c Release --nologo tests/platform --filter SettingsTests
dotnet test -c Release --nologo tests/server --filter MutatedRequests
dotnet test -c Release --nologo tests/game \
  --filter 'SaveRecoveryTests|ConfigurationTests|GlobalControllerTests|DamagedReplyTests|HostTests'
bench/bad-disk.sh
bench/kill-while-saving.sh 200
